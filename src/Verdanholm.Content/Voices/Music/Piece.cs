namespace Verdanholm.Content.Voices;

/// <summary>A loop of music in four-beat bars: a chord to a bar, a figure picked from it, and perhaps a tune and drums.</summary>
/// <param name="Chords">Each is its bass note followed by three upper notes.</param>
sealed record Piece(float Tempo, float Decibels, string[] Chords)
{
    const int BeatsInBar = 4;
    const int Eighths = 8;

    /// <summary>By eighth note: a digit picks that upper note of the chord, from 4 on an octave higher; a dot rests.</summary>
    public string Figure { get; init; } = ".";

    /// <summary>By eighth note.</summary>
    public string Drums { get; init; } = ".";

    public string Tune { get; init; } = "";
    public Instrument Lead { get; init; } = Instruments.Flute;

    float Beat => 60f / Tempo;

    public Recipe ToRecipe() => new(Chords.Length * BeatsInBar * Beat, Decibels, Perform) { Loops = true };

    void Perform(Tape tape)
    {
        foreach (var (bar, chord) in Chords.Select(Notes.Pitches).Index())
            PlayBar(tape, bar, chord[0], chord[1..]);
        foreach (var (beat, beats, hertz) in Notes.Tune(Tune))
            Lead(tape, beat * Beat, beats * Beat * 0.94f, hertz, 0.3f);
        tape.Reverberate(2.6f, 0.3f);
    }

    void PlayBar(Tape tape, int bar, float root, float[] upper)
    {
        float length = BeatsInBar * Beat;
        Instruments.Bass(tape, bar * length, length, root, 0.26f);
        foreach (float hertz in upper)
            Instruments.Strings(tape, bar * length, length, hertz, 0.07f);

        for (int eighth = bar * Eighths; eighth < (bar + 1) * Eighths; eighth++)
        {
            float at = eighth * Beat / 2f;
            Instruments.Drum(tape, at, Drums[eighth % Drums.Length], 0.4f);
            if (Figure[eighth % Figure.Length] - '1' is >= 0 and var pick)
                Instruments.Kalimba(tape, at, Beat, upper[pick % upper.Length] * (1 + pick / upper.Length), 0.17f);
        }
    }
}
