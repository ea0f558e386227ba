/*
 * Interpolates between keys with cubic Hermite pieces. The constructor works out one slope per
 * key, then At finds the two keys around a time and blends their values and slopes.
 */
namespace Verdanholm.Engine.Maths;

/// <summary>A smooth line through keys that never overshoots them, and stays level beyond its ends.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly float[] slopes;

    /// <param name="keys">At least one, in order of time.</param>
    public Curve(params (float Time, float Value)[] keys)
    {
        // Must be set before the slopes, because SlopeAt reads this field.
        this.keys = keys;
        slopes = [.. keys.Select((_, i) => SlopeAt(i))];
    }

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        int i = 0;
        while (keys[i + 1].Time < time)
            i++;

        float span = keys[i + 1].Time - keys[i].Time;
        float t = (time - keys[i].Time) / span;
        float rest = 1f - t;
        return float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3f - 2f * t)) + span * t * rest * (slopes[i] * rest - slopes[i + 1] * t);
    }

    float SlopeAt(int i)
    {
        if (keys.Length < 2)
            return 0f;

        float before = Secant(Math.Max(i - 1, 0));
        float after = Secant(Math.Min(i, keys.Length - 2));
        // The harmonic mean leans to the gentler side: secants 1 and 3 give 1.5. A peak, dip or
        // flat side gives 0, so the curve cannot overshoot the key.
        return before * after <= 0f ? 0f : 2f * before * after / (before + after);
    }

    float Secant(int i) => Scalar.DivideOrZero(keys[i + 1].Value - keys[i].Value, keys[i + 1].Time - keys[i].Time);
}
