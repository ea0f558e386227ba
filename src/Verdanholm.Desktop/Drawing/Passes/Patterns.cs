using Verdanholm.Engine.Graphics;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>The tiling patterns that the shaders themselves are made of.</summary>
static class Patterns
{
    const int Side = 256;
    const int ScalesAcross = 16;
    const float Pixel = 1f / Side;

    /// <summary>Red: billows, for clouds, foam and stains. Green and blue: the slope of small waves. Alpha: a finer billow.</summary>
    public static Texture Billows { get; } = Texture.Paint("Billows", Side, Side, (u, v) =>
    {
        var slope = SlopeOf(Waves, u, v) * 6f;
        float puffs = 0.5f - Noise.Cells(u * 12f, v * 12f, 5, 12).Nearest;
        float billow = Noise.Fractal(u * 4f, v * 4f, 6, 1, 4) * 0.85f + puffs * 0.14f;
        return new Colour(0.5f + billow, 0.5f + slope.X, 0.5f + slope.Y, 0.5f + Noise.Fractal(u * 16f, v * 16f, 4, 9, 16) * 0.8f);
    }, repeats: true);

    /// <summary>Red and green: the slope of pebbly scales. Blue: their height. Alpha: a shade of each scale's own.</summary>
    public static Texture Scales { get; } = Texture.Paint("Scales", Side, Side, (u, v) =>
    {
        var slope = SlopeOf(ScaleHeight, u, v) * 1.4f;
        return new Colour(0.5f + slope.X, 0.5f + slope.Y, ScaleHeight(u, v), Noise.Cells(u * ScalesAcross, v * ScalesAcross, 3, ScalesAcross).Id);
    }, repeats: true);

    static float Waves(float u, float v) => Noise.Fractal(u * 8f, v * 8f, 3, 21, 8);

    static float ScaleHeight(float u, float v)
    {
        var (nearest, second, _) = Noise.Cells(u * ScalesAcross, v * ScalesAcross, 3, ScalesAcross);
        return 1f - MathF.Exp((nearest - second) * 5f);
    }

    static Vector2 SlopeOf(Func<float, float, float> height, float u, float v) =>
        new Vector2(height(u + Pixel / 2f, v) - height(u - Pixel / 2f, v), height(u, v + Pixel / 2f) - height(u, v - Pixel / 2f));
}
