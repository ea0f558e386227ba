namespace Verdanholm.Content.Anatomy;

/// <summary>Tiles of noise worked out once, since every texel of every skin looks several values up.</summary>
static class Grain
{
    const int Size = 256;
    const int Period = 8;

    static readonly Vector4[] Tile =
        [.. Enumerable.Range(0, Size * Size).Select(i => Sample(i % Size * Period / (float)Size, i / Size * Period / (float)Size))];

    /// <summary>Cloudy noise from −1 to 1 with features one unit across.</summary>
    public static float Cloud(Vector2 at) => Lookup(at).X;

    /// <summary>For cells one unit across: how far it is to the middle and to the border, and a random value for the cell.</summary>
    public static (float FromMiddle, float FromBorder, float Id) Cell(Vector2 at) =>
        Lookup(at) is var value ? (value.Y, value.Z, value.W) : default;

    static Vector4 Sample(float x, float y)
    {
        var (nearest, second, id) = Noise.Cells(x, y, 3, Period);
        return new Vector4(Noise.Fractal(x, y, 3, 7, Period) * 1.5f, nearest, second - nearest, id);
    }

    static Vector4 Lookup(Vector2 at)
    {
        at *= Size / Period;
        int x = (int)MathF.Floor(at.X), y = (int)MathF.Floor(at.Y);
        int left = x & (Size - 1), right = (x + 1) & (Size - 1), top = (y & (Size - 1)) * Size, bottom = ((y + 1) & (Size - 1)) * Size;
        return Vector4.Lerp(
            Vector4.Lerp(Tile[top + left], Tile[top + right], at.X - x),
            Vector4.Lerp(Tile[bottom + left], Tile[bottom + right], at.X - x),
            at.Y - y);
    }
}
