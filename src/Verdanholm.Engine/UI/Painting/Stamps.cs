using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.UI.Text;
using Verdanholm.Engine.UI.Vectors;

namespace Verdanholm.Engine.UI.Painting;

/// <summary>Letters, drawings and box corners, each painted once at exactly the pixel size it is shown at.</summary>
sealed class Stamps
{
    /// <summary>A letter is painted for this many places within a pixel, or small text would be spaced unevenly.</summary>
    public const int LetterPhases = 3;

    const long MostPixels = 12_000_000;
    const float SmallLetterHeight = 0.535f;

    readonly Atlas atlas = new();
    readonly Dictionary<(Font Font, char Letter, float Size, int Phase), Stamp> letters = [];
    readonly Dictionary<(Drawing Drawing, int Width, int Height), Stamp> drawings = [];
    readonly Dictionary<(int Radius, int Rim, int Softness), Stamp> boxes = [];

    public bool IsOverfull => atlas.PixelsHeld > MostPixels;

    public Stamp Letter(Font font, char letter, float size, int phase)
    {
        if (!letters.TryGetValue((font, letter, size, phase), out var stamp))
            letters[(font, letter, size, phase)] = stamp = PaintLetter(font[letter].Shape, size, (float)phase / LetterPhases);
        return stamp;
    }

    public Stamp Drawing(Drawing drawing, int width, int height)
    {
        if (!drawings.TryGetValue((drawing, width, height), out var stamp))
            drawings[(drawing, width, height)] = stamp = atlas.Add(drawing.Paint("Drawing", width, height));
        return stamp;
    }

    /// <summary>The smallest such box: four corners round a cross two pixels wide, which is what gets stretched.</summary>
    public Stamp Box(int radius, int rim, int softness)
    {
        if (!boxes.TryGetValue((radius, rim, softness), out var stamp))
            boxes[(radius, rim, softness)] = stamp = PaintBox(radius, rim, softness);
        return stamp;
    }

    Stamp PaintLetter(Shape shape, float size, float shift)
    {
        // Stretched a hair so that small letters end on a pixel's edge, which is most of what makes text look sharp.
        float tall = MathF.Max(1f, MathF.Round(size * SmallLetterHeight)) / SmallLetterHeight;
        var toPixels = Matrix3x2.CreateScale(size, (size + tall) / 2f) * Matrix3x2.CreateTranslation(shift, 0f);
        var min = Vector2.Round(Vector2.Transform(shape.Bounds.Min, toPixels), MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var extent = Vector2.Transform(shape.Bounds.Max, toPixels) - min + new Vector2(2f);

        var picture = new Texture("Letter", (int)extent.X, (int)extent.Y);
        var cover = new float[picture.Pixels.Length];
        Coverage.Measure(shape, toPixels * Matrix3x2.CreateTranslation(-min), picture.Width, cover);
        for (int i = 0; i < cover.Length; i++)
            picture.Pixels[i] = (Colour.White with { A = cover[i] }).Packed;
        return atlas.Add(picture, min);
    }

    Stamp PaintBox(int radius, int rim, int softness)
    {
        int half = Math.Max(radius, rim + softness) + softness + 1;
        float edge = softness + 0.5f;
        return atlas.Add(Texture.Paint("Box", 2 * half, 2 * half, (u, v) =>
        {
            var corner = Vector2.Abs(new Vector2(u, v) * 2f - Vector2.One) * half - new Vector2(half - softness - radius);
            float outside = Vector2.Max(corner, Vector2.Zero).Length() + MathF.Min(MathF.Max(corner.X, corner.Y), 0f) - radius;
            float hollow = rim > 0 ? Scalar.SmoothStep(edge, -edge, outside + rim) : 0f;
            return Colour.White with { A = Scalar.SmoothStep(edge, -edge, outside) - hollow };
        }));
    }
}
