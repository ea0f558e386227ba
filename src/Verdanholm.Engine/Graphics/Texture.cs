namespace Verdanholm.Engine.Graphics;

/// <summary>A picture in memory. Row 0 lies at V = 0, and is the top row when the picture is shown on a screen.</summary>
public sealed class Texture(string name, int width, int height)
{
    uint[]? pixels;

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Row by row, as <see cref="Colour.Packed"/>. Call <see cref="MarkChanged"/> after changing a texture in use.</summary>
    public uint[] Pixels => pixels ?? Interlocked.CompareExchange(ref pixels, Source?.Invoke() ?? new uint[width * height], null) ?? pixels;

    /// <summary>Makes the pixels when they are first asked for, so that a picture which is never shown costs nothing.</summary>
    public Func<uint[]>? Source { get; init; }

    /// <summary>False for a picture that only a camera or an image effect has ever drawn into.</summary>
    public bool HasPixels => pixels is not null || Source is not null;

    /// <summary>Whether asking for the pixels would run the <see cref="Source"/>.</summary>
    public bool AwaitsSource => pixels is null && Source is not null;

    /// <summary>Whether it tiles, or stops at its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Tells a renderer that its copy is out of date.</summary>
    public int Revision { get; private set; }

    public Colour this[int x, int y]
    {
        get => Colour.Unpack(Pixels[y * width + x]);
        set => Pixels[y * width + x] = value.Packed;
    }

    /// <summary>Makes a texture by asking for the colour at the (u, v) of each pixel's centre.</summary>
    public static Texture Paint(string name, int width, int height, Func<float, float, Colour> colourAt, bool repeats = false)
    {
        var texture = new Texture(name, width, height) { Repeats = repeats };
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture[x, y] = colourAt((x + 0.5f) / width, (y + 0.5f) / height);
        }

        return texture;
    }

    /// <summary>The pixel that a (u, v) lies in.</summary>
    public Colour PixelAt(Vector2 place) => Within((int)MathF.Floor(place.X * width), (int)MathF.Floor(place.Y * height));

    /// <summary>The blend of the four pixels round a (u, v).</summary>
    public Colour Sample(Vector2 place)
    {
        float x = place.X * width - 0.5f, y = place.Y * height - 0.5f;
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        Colour Row(int row) => Colour.Lerp(Within(left, row), Within(left + 1, row), x - left);
        return Colour.Lerp(Row(top), Row(top + 1), y - top);
    }

    /// <summary>Judged from an even scatter of its pixels.</summary>
    public Colour MeanColour()
    {
        const int Samples = 4096;
        var sum = Vector4.Zero;
        for (int i = 0; i < Samples; i++)
            sum += PixelAt(new Vector2(Noise.Hash(i, 0), Noise.Hash(i, 1))).Rgba;
        return Colour.From(sum / Samples);
    }

    /// <summary>A copy without the clear margin round what it shows.</summary>
    public Texture Trimmed()
    {
        int[] shown = [.. Enumerable.Range(0, width * height).Where(i => Pixels[i] >> 24 != 0).DefaultIfEmpty()];
        var (left, top) = (shown.Min(i => i % width), shown[0] / width);
        var trimmed = new Texture(name, shown.Max(i => i % width) - left + 1, shown[^1] / width - top + 1);
        for (int row = 0; row < trimmed.Height; row++)
            Pixels.AsSpan((top + row) * width + left, trimmed.Width).CopyTo(trimmed.Pixels.AsSpan(row * trimmed.Width));
        return trimmed;
    }

    public void MarkChanged() => Revision++;

    Colour Within(int x, int y) => Repeats
        ? this[(x % width + width) % width, (y % height + height) % height]
        : this[Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1)];
}
