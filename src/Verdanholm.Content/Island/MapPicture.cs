using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Island;

/// <summary>Draws the island from above.</summary>
static class MapPicture
{
    const int Side = 1024;

    public static Texture Draw() => Texture.Paint("Island map", Side, Side, (u, v) => ColourAt(new Vector2(u - 0.5f, 0.5f - v) * IslandMap.Size));

    static Colour ColourAt(Vector2 spot)
    {
        float depth = IslandMap.DepthAt(spot);
        if (depth > 0f)
            return Colour.Lerp(Colour.Hex(0x6FD0C8), Colour.Hex(0x16405F), MathF.Sqrt(depth / 40f));

        float shade = (IslandMap.HeightAt(spot + new Vector2(3f, -3f)) - IslandMap.HeightAt(spot)) / 6f;
        return Colour.Lerp(Colour.Hex(0x6C9A3E), Colour.Hex(0x8A7A66), -depth / 150f) * (1f + Scalar.Clamp(shade, -0.5f, 0.4f));
    }
}
