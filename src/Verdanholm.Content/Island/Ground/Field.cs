namespace Verdanholm.Content.Island.Ground;

/// <summary>Small tools for shaping things over the map.</summary>
static class Field
{
    /// <summary>About −1 to 1, with features <paramref name="size"/> units across.</summary>
    public static float Fractal(Vector2 spot, float size, int octaves, int seed) => Noise.Fractal(spot.X / size, spot.Y / size, octaves, seed);

    /// <summary>1 in patches <paramref name="size"/> units across that cover roughly <paramref name="share"/> of the map, else 0.</summary>
    public static float Patches(Vector2 spot, float size, float share, int seed)
    {
        float level = (0.5f - share) * 1.1f;
        return Scalar.SmoothStep(level - 0.14f, level + 0.14f, Noise.Smooth(spot.X / size, spot.Y / size, seed));
    }

    /// <summary>In degrees from north, by east.</summary>
    public static float Bearing(Vector2 offset) => Angles.Heading(new Vector3(offset.X, 0f, offset.Y));

    public static Vector2 Towards(float bearing) => (Quaternion.Euler(0f, bearing, 0f) * Vector3.Forward).XZ;

    /// <summary>The lesser of two values, rounded off where they are within <paramref name="blend"/> of each other.</summary>
    public static float SoftMin(float a, float b, float blend)
    {
        float overlap = MathF.Max(blend - MathF.Abs(a - b), 0f) / blend;
        return MathF.Min(a, b) - overlap * overlap * blend / 4f;
    }
}
