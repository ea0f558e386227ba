/*
 * Paints the particle textures from formulas over u and v, with no image files. The shapes rest on
 * Outwards, the distance from the middle, which reaches about 1.41 in the corners; noise roughens
 * all but Drop.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Effects;

/// <summary>The pictures on particles.</summary>
public static class ParticlePictures
{
    public static Texture Puff { get; } = Texture.Paint("Puff", 64, 64, (u, v) =>
    {
        float lumps = Noise.Fractal(u * 4f, v * 4f, 3);
        return (Colour.White * (0.92f + lumps * 0.15f)) with { A = Scalar.SmoothStep(0.95f, 0.15f, Outwards(u, v) * (1.1f + lumps * 0.35f)) };
    });

    /// <summary>
    /// The edges of SmoothStep are reversed, so alpha falls outwards: full up to 0.5, half at 0.725
    /// and none from 0.95.
    /// </summary>
    public static Texture Drop { get; } =
        Texture.Paint("Drop", 16, 16, (u, v) => Colour.White with { A = Scalar.SmoothStep(0.95f, 0.5f, Outwards(u, v)) });

    public static Texture Rings { get; } = Texture.Paint("Rings", 96, 96, (u, v) =>
    {
        float lumps = Noise.Fractal(u * 6f, v * 6f, 2, 3);
        // Alpha peaks at the radius and fades to nothing one width away on either side, so the
        // outer ring covers about 0.81 to 0.95.
        float Ring(float radius, float width) => Scalar.SmoothStep(width, 0f, MathF.Abs(Outwards(u, v) + lumps * 0.04f - radius));
        return Colour.White with { A = (Ring(0.88f, 0.07f) + Ring(0.66f, 0.05f) * 0.5f) * (0.7f + lumps * 0.7f) };
    });

    /// <summary>A pool of blood with drops round it. It carries its own colour, because decals are drawn white.</summary>
    public static Texture Stain { get; } = Texture.Paint("Stain", 96, 96, (u, v) =>
    {
        float away = Outwards(u, v), edge = away + Noise.Fractal(u * 5f, v * 5f, 3, 2) * 0.45f;
        // The added term shrinks the drops outwards: it is 0.075 at a distance of 0.5, and at 1 it
        // reaches 0.3, where no drop is left.
        float drops = Scalar.SmoothStep(0.3f, 0.24f, Noise.Cells(u * 9f, v * 9f, 6).Nearest + away * away * 0.3f);
        float cover = MathF.Max(Scalar.SmoothStep(0.48f, 0.42f, edge), drops);
        return Colour.Lerp(Colour.Hex(0x5C0B0B), Colour.Hex(0x8E1712), edge * 2f) with { A = 0.88f * cover };
    });

    /// <summary>0 in the middle, 1 at the middle of an edge.</summary>
    static float Outwards(float u, float v) => Vector2.Distance(new Vector2(u, v), new Vector2(0.5f)) * 2f;
}
