using Verdanholm.Engine.Audio;

namespace Verdanholm.Content.Voices;

/// <summary>How a sound is made, how long it is and how loud.</summary>
sealed record Recipe(float Seconds, float Decibels, Action<Tape> Record)
{
    /// <summary>Loops are in stereo; everything else is placed in the world by its source.</summary>
    public bool Loops { get; init; }

    /// <summary>The name seeds the noise, so one recipe under two names gives two takes.</summary>
    public SoundClip ToClip(string name)
    {
        int channels = Loops ? 2 : 1;
        return new SoundClip(name, Seconds, Tape.Rate, channels, () =>
        {
            var tape = new Tape(Seconds, channels, Loops, new Dice(Dice.SeedOf(name)));
            Record(tape);
            return tape.Finish(Decibels);
        });
    }
}
