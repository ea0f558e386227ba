/*
 * Adds no shape, only darkens the coat in Count bowed lines.
 */
namespace Verdanholm.Content.Anatomy;

/// <summary>Curved slits painted on the flank.</summary>
public sealed record Gills(float FromZ, float Spacing, int Count) : Feature
{
    internal override Finish Markings(Figure figure) => (coat, _, position) =>
    {
        float height = coat.Back - 0.48f;
        // Slit k follows Z = FromZ + Spacing * (k + 9 * height²), so 0.2 off mid-height it has
        // shifted 0.36 of Spacing.
        float slit = (position.Z - FromZ) / Spacing - 9f * height * height;
        float within = slit > -0.5f && slit < Count - 0.5f ? Scalar.SmoothStep(0.3f, 0.22f, MathF.Abs(height)) : 0f;
        return coat with { Dark = MathF.Max(coat.Dark, 0.65f * within * Finishes.Line(slit, 0.2f)) };
    };
}
