namespace Verdanholm.Engine.Maths;

/// <summary>Helpers on plain numbers. Blends clamp their factor, and halves round to even.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it accepts crossed limits: the lower is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases from 0 at one edge to 1 at the other.</summary>
    public static float SmoothStep(float edge0, float edge1, float value)
    {
        float t = InverseLerp(edge0, edge1, value);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float value, float target, float maxChange) =>
        MathF.Abs(target - value) <= maxChange ? target : value + Sign(target - value) * maxChange;

    /// <summary>1 for zero and above, else −1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>A quotient that is 0 where the divisor is.</summary>
    public static float DivideOrZero(float value, float divisor) => divisor == 0f ? 0f : value / divisor;
}
