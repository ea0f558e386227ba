/*
 * Rasterises a shape with six scan lines to a pixel row. Crossings records where the edges meet
 * each line, Measure sorts these and pairs them into filled spans, and AddSpan adds each span's
 * share to the pixels.
 */
namespace Verdanholm.Engine.UI.Vectors;

/// <summary>Works out how much of each pixel a shape covers: exactly along a row, and by several scan lines down it.</summary>
static class Coverage
{
    const int LinesPerPixel = 6;

    /// <summary>Overwrites <paramref name="cover"/>, which holds whole rows of <paramref name="width"/> pixels.</summary>
    public static void Measure(Shape shape, Matrix3x2 toPixels, int width, Span<float> cover)
    {
        var crossings = Crossings(shape, toPixels, cover.Length / width * LinesPerPixel);
        crossings.Sort(static (a, b) => a.Line != b.Line ? a.Line - b.Line : a.X.CompareTo(b.X));

        cover.Clear();
        int winding = 0;
        float enteredAt = 0f;
        // Non-zero winding: a span runs from where the count leaves 0 to where it returns, so
        // overlapping contours of one direction fill once.
        foreach (var (line, x, direction) in crossings)
        {
            if (winding == 0)
                enteredAt = x;
            winding += direction;
            if (winding == 0)
                AddSpan(cover.Slice(line / LinesPerPixel * width, width), MathF.Max(0f, enteredAt), MathF.Min(width, x));
        }
    }

    static List<(int Line, float X, int Direction)> Crossings(Shape shape, Matrix3x2 toPixels, int lineCount)
    {
        // The half-line shift makes whole numbers fall on the middle of each scan line.
        var toLines = toPixels * Matrix3x2.CreateScale(1f, LinesPerPixel) * Matrix3x2.CreateTranslation(0f, -0.5f);
        var crossings = new List<(int, float, int)>();
        foreach (var contour in shape.Contours)
        {
            var from = Vector2.Transform(contour[^1], toLines);
            foreach (var point in contour)
            {
                var to = Vector2.Transform(point, toLines);
                // Rounding both ends up counts a shared corner once, and gives level edges no
                // lines, which avoids dividing by zero below.
                int end = Math.Min(lineCount, (int)MathF.Ceiling(MathF.Max(from.Y, to.Y)));
                for (int line = Math.Max(0, (int)MathF.Ceiling(MathF.Min(from.Y, to.Y))); line < end; line++)
                    crossings.Add((line, from.X + (to.X - from.X) * (line - from.Y) / (to.Y - from.Y), to.Y > from.Y ? 1 : -1));
                from = to;
            }
        }

        return crossings;
    }

    static void AddSpan(Span<float> row, float from, float to)
    {
        // A span from 1.25 to 3.5 adds 0.75, 1 and 0.5 of a line to pixels 1, 2 and 3.
        for (int x = (int)from; x < to; x++)
            row[x] += (MathF.Min(to, x + 1) - MathF.Max(from, x)) / LinesPerPixel;
    }
}
