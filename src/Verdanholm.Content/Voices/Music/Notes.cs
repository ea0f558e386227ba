using System.Globalization;

namespace Verdanholm.Content.Voices;

/// <summary>Reads music written as text: "F#4" is a note, "F#4:2" holds it for two beats and "-:2" rests for two.</summary>
static class Notes
{
    const string Letters = "C D EF G A B";

    public static float[] Pitches(string notes) => [.. Words(notes).Select(Hertz)];

    /// <summary>The sounded notes of a tune, with their starts and lengths in beats.</summary>
    public static IEnumerable<(float Beat, float Beats, float Hertz)> Tune(string tune)
    {
        float beat = 0f;
        foreach (string[] note in Words(tune).Where(word => word != "|").Select(word => word.Split(':')))
        {
            float beats = note.Length > 1 ? float.Parse(note[1], CultureInfo.InvariantCulture) : 1f;
            if (note[0] != "-")
                yield return (beat, beats, Hertz(note[0]));
            beat += beats;
        }
    }

    static string[] Words(string text) => text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    static float Hertz(string note)
    {
        int semitone = Letters.IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440f * MathF.Pow(2f, note[^1] - '4' + (semitone - 9) / 12f);
    }
}
