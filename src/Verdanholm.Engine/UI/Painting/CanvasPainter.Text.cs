using Verdanholm.Engine.UI.Text;

namespace Verdanholm.Engine.UI.Painting;

// Labels.
public sealed partial class CanvasPainter
{
    /// <summary>Above this pixel size nobody can tell a third of a pixel, so each letter needs one stamp only.</summary>
    const float LargestPhasedText = 40f;

    void PaintLabel(Label label)
    {
        var (layout, rect) = (label.Layout, SheetRect(label));
        float size = layout.FontSize * density;
        float top = rect.Min.Y + (rect.Height - layout.Size.Y * density) * (1f - label.Alignment.Y);

        // Capitals stand in the middle of their line, so that a centred word looks centred.
        float baseline = top + size * (TextLayout.LineHeight + Font.CapHeight) / 2f;
        for (int i = 0; i < layout.Lines.Count; i++, baseline += size * TextLayout.LineHeight)
        {
            var line = layout.Lines[i];
            var start = new Vector2(rect.Min.X + (rect.Width - line.Width * density) * label.Alignment.X, baseline);
            PaintLine(label, layout, label.Text.AsSpan(line.Start, line.Length), Snap(start), size);
        }
    }

    void PaintLine(Label label, TextLayout layout, ReadOnlySpan<char> letters, Vector2 start, float size)
    {
        float pen = 0f;
        foreach (char letter in letters)
        {
            if (letter != ' ')
            {
                int phases = Scalar.RoundToInt((size > LargestPhasedText ? MathF.Round(pen) : pen) * Stamps.LetterPhases);
                var (pixel, phase) = Math.DivRem(phases, Stamps.LetterPhases);
                var stamp = stamps.Letter(label.Font, letter, size, phase);
                var at = start + new Vector2(pixel, 0f);
                var place = new Rect(at + stamp.Place.Min, at + stamp.Place.Max);
                Add(stamp with { Place = place }, place);
            }

            pen += layout.Advance(letter) * density;
        }
    }
}
