namespace Verdanholm.Content.Anatomy;

/// <summary>The finishes that many parts share. On things that grow out of the body, u runs from root to tip.</summary>
static class Finishes
{
    public static Finish Hide { get; } = (coat, _, _) => coat;
    public static Finish Ivory { get; } = (coat, _, _) => coat with { Ivory = 1f };

    public static Finish Of(Tissue tissue) => tissue switch
    {
        Tissue.Horn => (coat, uv, _) => coat with
        {
            Plain = 1f,
            Horn = Scalar.SmoothStep(0.02f, 0.3f, uv.X),
            Dark = 0.3f * Shapes.Hump(uv.X * 3f - 0.5f),
        },
        Tissue.Display => (coat, uv, _) => coat with { Plain = 1f, Display = Scalar.SmoothStep(0.05f, 0.5f, uv.X) },
        Tissue.Ivory => Ivory,
        Tissue.Marking => (coat, uv, _) => coat with { Marking = Scalar.SmoothStep(0f, 0.4f, uv.X) },
        _ => Hide,
    };

    public static Finish Layered(IEnumerable<Finish?> layers) =>
        layers.OfType<Finish>().Aggregate((under, over) => (coat, uv, position) => over(under(coat, uv, position), uv, position));

    /// <summary>1 at whole numbers, fading to 0 at <paramref name="halfWidth"/> from them.</summary>
    public static float Line(float place, float halfWidth) => Scalar.SmoothStep(halfWidth, 0f, MathF.Abs(place - MathF.Round(place)));

    /// <summary>A fish's fin, with a ray at each whole number.</summary>
    public static Pigment Rayed(Pigment coat, float ray, float outwards) =>
        coat with { Plain = outwards, Display = 0.7f * Scalar.SmoothStep(0.35f, 1f, outwards), Dark = 0.25f * outwards * Line(ray, 0.35f) };
}
