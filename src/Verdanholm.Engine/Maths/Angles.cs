namespace Verdanholm.Engine.Maths;

/// <summary>Helpers on angles in degrees, which always go the short way round.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>The signed difference, in (−180, 180].</summary>
    public static float Delta(float from, float to)
    {
        float delta = Scalar.Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    public static float Lerp(float from, float to, float t) => from + Delta(from, to) * Scalar.Clamp01(t);

    public static float MoveTowards(float value, float target, float maxChange)
    {
        float delta = Delta(value, target);
        return MathF.Abs(delta) < maxChange ? target : Scalar.MoveTowards(value, value + delta, maxChange);
    }

    /// <summary>The yaw that faces along a direction, in [0, 360).</summary>
    public static float Heading(Vector3 direction) => Scalar.Repeat(MathF.Atan2(direction.X, direction.Z) * ToDegrees, 360f);
}
