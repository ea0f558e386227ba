using static Verdanholm.Content.Voices.Signals;

namespace Verdanholm.Content.Voices;

/// <summary>Makes one cry: uneven pulses and rushing air, through the resonances of a throat whose mouth opens and closes.</summary>
sealed class Larynx
{
    static readonly float[] FormantLevels = [1f, 0.8f, 0.55f, 0.35f, 0.2f];

    readonly Throat throat;
    readonly Mood mood;
    readonly Dice dice;
    readonly float seconds;
    readonly float pitch;
    readonly float rough;
    readonly int syllables;
    readonly float[] formants;
    readonly Filter[] resonators;
    readonly Filter chest;
    readonly Filter lips;
    readonly float wanderOffset;

    float beat;
    float beatRate = 1f;
    float beatStrength = 1f;
    bool offBeat;
    float rattle;

    public Larynx(Throat throat, Mood mood, float pitch, float seconds, Dice dice)
    {
        (this.throat, this.mood, this.pitch, this.seconds, this.dice) = (throat, mood, pitch, seconds, dice);
        rough = Scalar.Clamp01(throat.Rough * (1f + mood.Strain) + 0.15f * mood.Strain);
        syllables = Math.Max(1, Scalar.RoundToInt(throat.Syllables * seconds));
        wanderOffset = dice.Range(0f, 100f);

        // A tube closed at one end rings at odd multiples of its lowest note, and a big animal's tube is long.
        float lowest = 24f * MathF.Pow(pitch, 0.58f);
        formants = [.. FormantLevels.Select((_, i) => lowest * (2 * i + 1) * dice.Range(0.88f, 1.12f))];
        resonators = [.. formants.Select(hertz => new Filter(hertz))];
        chest = new Filter(pitch * 2f);
        lips = new Filter(lowest * 6f);
    }

    public float Sample(float t)
    {
        float progress = t / seconds;
        float withinSyllable = progress * syllables % 1f;
        float syllable = syllables == 1 ? 1f : Scalar.SmoothStep(0f, 0.35f, Swell(withinSyllable * 1.15f));
        float effort = mood.Effort.At(progress) * syllable;
        float wander = Noise.Fractal(t * 5f, wanderOffset, octaves: 2);
        float bend = syllables == 1 ? 1f : 0.85f + 0.3f * Swell(withinSyllable);

        float pulse = Beat(pitch * mood.Pitch.At(progress) * bend * (1f + 0.06f * wander));
        float air = dice.Range(-1f, 1f) * (0.45f + 0.8f * beat * beat);
        rattle += throat.Rattle * (1f + 0.4f * wander) / Tape.Rate;
        float source = float.Lerp(pulse, air, throat.Breath) * (1f - 0.75f * rough * (0.5f + 0.5f * Sine(rattle)));

        float voice = Resonate(source, mood.Gape * effort, wander) + (0.6f + rough) * chest.Low(pulse);
        return lips.Low(MathF.Tanh(voice * (1.5f + 5f * rough * effort)) * effort);
    }

    /// <summary>One sample of the folds. In a rough voice every second beat weakens, which is heard as a growl an octave down.</summary>
    float Beat(float hertz)
    {
        beat += hertz * beatRate / Tape.Rate;
        if (beat >= 1f)
        {
            (beat, offBeat) = (beat - 1f, !offBeat);
            beatRate = 1f + rough * dice.Range(-0.14f, 0.14f);
            beatStrength = 1f - rough * (dice.Range(0f, 0.4f) + (offBeat ? 0.45f : 0f));
        }

        // Never shorter than a few samples, or it would alias.
        float open = MathF.Min(1f, MathF.Max(throat.Pulse, 7f * hertz / Tape.Rate));
        return beat < open ? beatStrength * Sine(beat / open) * MathF.Sqrt(1f - beat / open) : 0f;
    }

    float Resonate(float source, float gape, float wander)
    {
        float sum = 0f;
        for (int i = 0; i < formants.Length; i++)
        {
            float shift = 0.8f + gape * 0.65f / (i + 1) + 0.05f * wander;
            sum += resonators[i].Tune(formants[i] * shift, throat.Ring).Band(source) * FormantLevels[i] * (i == 0 ? 1f : 0.4f + gape);
        }

        return sum;
    }
}
