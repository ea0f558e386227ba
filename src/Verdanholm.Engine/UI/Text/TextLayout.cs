namespace Verdanholm.Engine.UI.Text;

/// <summary>Everything that decides how a text falls into lines.</summary>
readonly record struct TextRequest(string Text, Font Font, float FontSize, float Tracking, bool Wraps, Vector2 Room);

/// <summary>A run of a text, and how wide it is set.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>A text broken into lines at the largest size, up to the one asked for, at which it fits its room.</summary>
public sealed class TextLayout
{
    /// <summary>From baseline to baseline, in font sizes.</summary>
    public const float LineHeight = 1.3f;

    const float SmallestShare = 0.5f;
    const float ShrinkStep = 0.95f;

    // A box sized to its text must not lose it to a rounding error.
    const float Slack = 0.01f;

    readonly List<TextLine> lines = [];
    TextRequest request;

    public IReadOnlyList<TextLine> Lines => lines;
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    internal void Update(TextRequest wanted)
    {
        if (wanted == request)
            return;

        request = wanted;
        for (FontSize = request.FontSize; ; FontSize *= ShrinkStep)
        {
            BreakLines();
            bool fits = Size.X <= request.Room.X + Slack && (lines.Count == 1 || Size.Y <= request.Room.Y + Slack);
            if (fits || FontSize <= request.FontSize * SmallestShare)
                return;
        }
    }

    internal float Advance(char letter) => (request.Font[letter].Advance + request.Tracking) * FontSize;

    void BreakLines()
    {
        lines.Clear();
        float widest = 0f;
        for (int start = 0; start <= request.Text.Length; start += lines[^1].Length + 1)
        {
            lines.Add(LineFrom(start));
            widest = MathF.Max(widest, lines[^1].Width);
        }

        Size = new Vector2(widest, lines.Count * LineHeight * FontSize);
    }

    /// <summary>The longest run of whole words that fits. It always ends at a blank, a line break or the end.</summary>
    TextLine LineFrom(int start)
    {
        string text = request.Text;
        TextLine? fitting = null;
        float width = -request.Tracking * FontSize;
        for (int i = start; ; i++)
        {
            bool atEnd = i == text.Length || text[i] == '\n';
            if (atEnd || text[i] == ' ')
            {
                if (request.Wraps && width > request.Room.X + Slack && fitting is { } shorter)
                    return shorter;
                fitting = new TextLine(start, i - start, MathF.Max(0f, width));
                if (atEnd)
                    return fitting.Value;
            }

            width += Advance(text[i]);
        }
    }
}
