using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Weather;

/// <summary>The net of light that waves throw on the sea floor, as a loop of tiling pictures.</summary>
static class Caustics
{
    const int FrameCount = 32;
    const int Side = 96;
    const int Meshes = 4;

    static readonly Lazy<Texture[]> LazyFrames = new(() => [.. Enumerable.Range(0, FrameCount).AsParallel().AsOrdered().Select(Frame)]);

    public static Texture[] Frames => LazyFrames.Value;

    static Texture Frame(int index) => Texture.Paint("Caustics", Side, Side, (u, v) =>
    {
        // The cells' borders, bent by waves that come full circle over the loop.
        float phase = 2f * index / FrameCount;
        float x = u * Meshes + 0.13f * float.SinPi(v * 6f + phase) + 0.06f * float.SinPi((u + v) * 8f - phase);
        float y = v * Meshes + 0.13f * float.SinPi(u * 6f - phase) + 0.06f * float.SinPi((u - v) * 10f + phase);
        var (nearest, second, _) = Noise.Cells(x, y, 7, Meshes);
        return Colour.White * (0.12f + 0.88f * MathF.Exp((nearest - second) * 7f) * (0.45f + 0.8f * nearest));
    }, repeats: true);
}
