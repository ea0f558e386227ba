namespace Verdanholm.Engine.Maths;

/// <summary>A colour as it is authored: sRGB, 0 to 1, with straight alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static Colour White => new(1f, 1f, 1f);
    public static Colour Black => new(0f, 0f, 0f);
    public static Colour Clear => new(0f, 0f, 0f, 0f);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four bytes with red the lowest, as textures store them.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Unpack(uint packed) => From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255f);

    public static Colour From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Colour Lerp(Colour from, Colour to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, Scalar.Clamp01(t)));

    /// <summary>Lighter or darker, at the same alpha.</summary>
    public static Colour operator *(Colour colour, float factor) => new(colour.R * factor, colour.G * factor, colour.B * factor, colour.A);

    public static Colour operator *(Colour a, Colour b) => From(a.Rgba * b.Rgba);

    static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
