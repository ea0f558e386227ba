/*
 * Paints eye discs and closed lids texel by texel, in coordinates from −1 to 1 around the
 * picture's middle. All holds the discs, painted once when the class is initialised; ToTexture
 * wraps a disc onto an eyeball, and Shut paints lids from a palette on each call.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Anatomy;

/// <summary>The sixteen eyes that every animal can wear. Each is a disc that also serves as its own picture in the menu.</summary>
public static class EyeTextures
{
    const int Size = 64;
    const uint Ink = 0x120E0C;

    /// <summary>
    /// Pupil half-widths and half-heights. They must stay above All, because static initialisers
    /// run in textual order and Eye divides by them.
    /// </summary>
    static readonly Vector2 Round = new(0.42f, 0.42f), Slit = new(0.17f, 0.72f), Bar = new(0.62f, 0.22f), Wide = new(0.58f, 0.58f);

    public static Texture[] All { get; } =
    [
        Eye(0xFFD23E, 0xE07B12, Round), Eye(0xFFE65A, 0xD99A14, Slit), Eye(0xFF8A3C, 0xB81E14, Slit), Eye(0xC8F060, 0x3C8C28, Slit),
        Eye(0xA8E4FF, 0x2468C0, Round), Eye(0xB9793C, 0x54301A, Wide), Eye(0xF2F2E6, 0x9AA4A8, Round), Eye(0xE2B0FF, 0x6A2CB0, Slit),
        Eye(0xF0D890, 0xA87828, Bar), Eye(0x8CF5D8, 0x108C88, Round), Eye(0xFF5A4A, 0x700C14, Round), Eye(0xD8F4FF, 0x5AA0D8, Slit),
        Eye(0xB4D24A, 0x566A1E, Bar), Eye(0xFFB4C8, 0xC83C78, Wide), Eye(0x5A5248, 0x1E1A18, Wide), Eye(0xFFF4B0, 0xFF5A00, new(0.1f, 0.8f)),
    ];

    /// <summary>From an eyeball's (outwards, around) to the picture.</summary>
    internal static Vector2 ToTexture(Vector2 uv)
    {
        var (sin, cos) = float.SinCosPi(2f * uv.Y);
        // The radius grows until u = 0.75 and then stays on the dark rim, just inside the picture:
        // (0.375, 0) lands at (0.74, 0.5).
        return new Vector2(0.5f) + new Vector2(cos, -sin) * MathF.Min(uv.X / 0.75f, 1f) * 0.48f;
    }

    /// <summary>Two lids in the colours of a skin, meeting in a line that sags in the middle.</summary>
    internal static Texture Shut(Palette palette) => Texture.Paint($"Eyelid {palette.Flank:X6}", Size / 2, Size / 2, (u, v) =>
    {
        var at = new Vector2(u, v) * 2f - Vector2.One;
        // Zero on the seam, which lies at y = 0.32 in the middle and −0.08 at either side.
        float belowSeam = at.Y - 0.32f + 0.4f * at.X * at.X;
        float shade = 0.22f + 0.25f * Scalar.SmoothStep(0.5f, 1f, at.Length()) + (belowSeam > 0f ? 0.1f : 0f);
        var hide = Colour.Lerp(Colour.Hex(palette.Flank), Colour.Hex(palette.Back), 0.4f);
        return Colour.Lerp(hide, Colour.Hex(Ink), MathF.Max(shade, Scalar.SmoothStep(0.17f, 0.07f, MathF.Abs(belowSeam))));
    });

    static Texture Eye(uint inner, uint outer, Vector2 pupil) => Texture.Paint($"Eye {inner:X6}", Size, Size, (u, v) =>
    {
        var at = new Vector2(u, v) * 2f - Vector2.One;
        // The angle spans 24 units, equal to the noise's period, so the fibres join up where Atan2
        // jumps from π to −π.
        float fibres = Noise.Smooth(MathF.Atan2(at.Y, at.X) * 12f / MathF.PI, at.Length(), period: 24);
        var colour = Colour.Lerp(Colour.Hex(inner), Colour.Hex(outer), Scalar.SmoothStep(0.3f, 0.95f, at.Length()) + 0.2f * fibres);
        // Dividing by the pupil makes its outline lie at length 1, whatever its shape; the second
        // term darkens the rim.
        float black = MathF.Max(Scalar.SmoothStep(1.08f, 0.92f, (at / pupil).Length()), Scalar.SmoothStep(0.8f, 0.92f, at.Length()));
        float glint = Scalar.SmoothStep(0.17f, 0.11f, Vector2.Distance(at, new Vector2(0.26f, -0.24f)));
        // The glint is blended last so that the pupil's ink can't cover it.
        return Colour.Lerp(Colour.Lerp(colour, Colour.Hex(Ink), black), Colour.White, glint);
    });
}
