namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>
/// The smaller levels of a picture, each the one above halved by averaging, down to a single pixel. Made here rather
/// than by the driver, which on a software rasteriser takes a tenth of a second over it and stops the window meanwhile.
/// </summary>
static class MipChain
{
    /// <param name="pixels">Red in the lowest byte; <paramref name="layers"/> equal pictures one after the other.</param>
    public static IEnumerable<(int Width, int Height, uint[] Pixels)> Below(uint[] pixels, int width, int height, int layers = 1)
    {
        while (width > 1 || height > 1)
        {
            int across = Math.Max(1, width / 2), down = Math.Max(1, height / 2);
            var smaller = new uint[across * down * layers];
            for (int layer = 0; layer < layers; layer++)
                Halve(pixels.AsSpan(layer * width * height, width * height), width, height, smaller.AsSpan(layer * across * down, across * down), across, down);

            yield return (across, down, smaller);
            (pixels, width, height) = (smaller, across, down);
        }
    }

    static void Halve(ReadOnlySpan<uint> from, int width, int height, Span<uint> to, int across, int down)
    {
        for (int y = 0; y < down; y++)
        {
            int top = Math.Min(2 * y, height - 1) * width, bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < across; x++)
            {
                int left = Math.Min(2 * x, width - 1), right = Math.Min(2 * x + 1, width - 1);
                to[y * across + x] = Mean(from[top + left], from[top + right], from[bottom + left], from[bottom + right]);
            }
        }
    }

    static uint Mean(uint a, uint b, uint c, uint d)
    {
        uint mean = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            uint sum = ((a >> shift) & 0xFF) + ((b >> shift) & 0xFF) + ((c >> shift) & 0xFF) + ((d >> shift) & 0xFF);
            mean |= ((sum + 2) >> 2) << shift;
        }

        return mean;
    }
}
