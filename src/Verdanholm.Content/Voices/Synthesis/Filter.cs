namespace Verdanholm.Content.Voices;

/// <summary>A two-pole filter that stays stable while it is swept, which a moving mouth or a gust needs.</summary>
sealed class Filter
{
    float gain;
    float damping;
    float first;
    float second;

    public Filter(float hertz, float sharpness = 0.707f) => Tune(hertz, sharpness);

    public Filter Tune(float hertz, float sharpness = 0.707f)
    {
        gain = MathF.Tan(MathF.PI * MathF.Min(hertz / Tape.Rate, 0.47f));
        damping = 1f / sharpness;
        return this;
    }

    public float Low(float input) => Step(input).Low;

    public float High(float input)
    {
        var (low, band) = Step(input);
        return input - low - band * damping;
    }

    /// <summary>Leaves its own frequency as loud as it was.</summary>
    public float Band(float input) => Step(input).Band * damping;

    (float Low, float Band) Step(float input)
    {
        float band = (first + gain * (input - second)) / (1f + gain * (gain + damping));
        float low = second + gain * band;
        (first, second) = (2f * band - first, 2f * low - second);
        return (low, band);
    }
}
