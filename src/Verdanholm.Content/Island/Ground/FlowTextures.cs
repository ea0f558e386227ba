/*
 * Paints the water and lava pictures that Flows puts on its ribbons. Both colour functions use
 * noise whose period matches its scale along V, so the ends meet, and both take their alpha from
 * Within.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Island.Ground;

/// <summary>Pictures for ribbons: U runs from bank to bank, and they tile along V.</summary>
static class FlowTextures
{
    const int Side = 128;

    public static Texture WhiteWater { get; } = Texture.Paint("White water", Side, Side, repeats: true, colourAt: (u, v) =>
    {
        // The second noise ignores V, so its streaks run the whole length of the ribbon.
        float strands = Noise.Fractal(u * 14f, v * 2f, 3, seed: 1, period: 2) * 0.6f + Noise.Smooth(u * 11f, 0.5f) * 0.5f;
        return Colour.Lerp(Colour.Hex(0x9CD0DE), Colour.White, 0.6f + strands) with { A = (0.75f + strands * 0.5f) * Within(u, strands) };
    });

    public static Texture Lava { get; } = Texture.Paint("Lava", Side, Side, repeats: true, colourAt: (u, v) =>
    {
        var (nearest, second, _) = Noise.Cells(u * 4f, v * 4f, seed: 2, period: 4);
        // Hottest in midstream and along the borders between cells, where the two distances are
        // equal; at the banks it sinks to zero or below, leaving dark crust.
        float heat = MathF.Sin(u * MathF.PI) * 1.25f - (second - nearest) * 0.9f;
        var melt = Colour.Lerp(Colour.Hex(0xF5480F), Colour.Hex(0xFFC83A), heat * 2f - 1.2f);
        return Colour.Lerp(Colour.Hex(0x38140E), melt, heat * 2.4f) with { A = Within(u, nearest - 0.5f) };
    });

    /// <summary>Fades out towards both banks, raggedly.</summary>
    static float Within(float u, float ragged) => Scalar.SmoothStep(0.48f, 0.38f, MathF.Abs(u - 0.5f) * (1.04f - ragged * 0.1f));
}
