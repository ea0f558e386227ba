using static Verdanholm.Content.Voices.Signals;

namespace Verdanholm.Content.Voices;

/// <summary>Plays one note onto a tape.</summary>
delegate void Instrument(Tape tape, float at, float seconds, float hertz, float gain);

/// <summary>The band: wood, breath, skin and soft strings.</summary>
static class Instruments
{
    public static void Kalimba(Tape tape, float at, float seconds, float hertz, float gain) =>
        tape.Add(at, 2.2f, Bell(hertz, 0.4f), gain * tape.Dice.Range(0.75f, 1f), Math.Clamp(MathF.Log2(hertz / 400f), -0.6f, 0.6f));

    public static void Flute(Tape tape, float at, float seconds, float hertz, float gain)
    {
        var breath = tape.Hiss(hertz * 2f, 3f);
        var tone = Glide(t => hertz * (1f - 0.012f * MathF.Exp(-t * 25f) + 0.005f * MathF.Min(1f, t) * Sine(t * 5f)));
        tape.Add(at, seconds + 0.15f, t => (Warm(tone(t)) + 0.09f * breath(t)) * Held(t, seconds, 0.08f, 0.15f), gain, 0.15f);
    }

    public static void Horn(Tape tape, float at, float seconds, float hertz, float gain)
    {
        var bell = new Filter(hertz);
        tape.Add(at, seconds + 0.12f, t => bell.Tune(hertz * (1.2f + 2.5f * Level(t))).Low(Saw(hertz * t)) * Level(t), gain, -0.15f);

        float Level(float t) => Held(t, seconds, 0.07f, 0.12f);
    }

    /// <summary>Two bows a little out of tune, one to each side, swelling in and overlapping the next chord.</summary>
    public static void Strings(Tape tape, float at, float seconds, float hertz, float gain)
    {
        const float release = 1.2f;
        foreach (float side in (float[])[-1f, 1f])
        {
            var (soft, softer) = (new Filter(hertz * 3.5f), new Filter(1500f));
            float detuned = hertz * (1f + side * 0.0025f);
            tape.Add(at, seconds + release, t => softer.Low(soft.Low(Saw(detuned * t))) * Held(t, seconds, 0.9f, release), gain, side * 0.7f);
        }
    }

    public static void Bass(Tape tape, float at, float seconds, float hertz, float gain) =>
        tape.Add(at, seconds + 0.3f, t => Warm(Sine(hertz * t)) * Struck(t, 0.02f, 1.6f) * Held(t, seconds, 0.01f, 0.3f), gain);

    /// <summary>"D" is the big drum, "t" the small one and "s" a shaker.</summary>
    public static void Drum(Tape tape, float at, char stroke, float gain)
    {
        if (stroke is 'D' or 't')
            tape.Blow(at, stroke == 'D' ? 56f : 128f, stroke == 'D' ? 0.16f : 0.06f, stroke == 'D' ? gain : gain * 0.5f);
        if (stroke != '.')
            tape.Burst(at, stroke == 's' ? 6000f : 900f, 0.02f, gain * 0.2f, attack: 0.006f);
    }

    static float Saw(float turns) => 2f * (turns - MathF.Floor(turns)) - 1f;

    /// <summary>Adds a little of the second and third harmonics to a sine.</summary>
    static float Warm(float x) => x + 0.14f * (2f * x * x - 1f) + 0.06f * (4f * x * x * x - 3f * x);

    static float Held(float t, float seconds, float attack, float release) =>
        Scalar.SmoothStep(0f, attack, t) * (1f - Scalar.SmoothStep(seconds, seconds + release, t));
}
