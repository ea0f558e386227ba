using System.Collections.Concurrent;
using Verdanholm.Engine.UI.Vectors;

namespace Verdanholm.Engine.UI.Text;

/// <summary>A letter at font size 1, with its origin on the baseline and Y down.</summary>
public sealed record Glyph(Shape Shape, float Advance);

/// <summary>One weight of the embedded typeface. Letters are read on first use.</summary>
public sealed class Font
{
    /// <summary>The height of capitals, in font sizes.</summary>
    public const float CapHeight = 0.714f;

    readonly Lazy<FontFile> file;
    readonly ConcurrentDictionary<char, Glyph> glyphs = new();

    Font(string resource) => file = new Lazy<FontFile>(() => Read(resource));

    public static Font Regular { get; } = new("OpenSans-Regular.ttf");
    public static Font SemiBold { get; } = new("OpenSans-SemiBold.ttf");
    public static Font Bold { get; } = new("OpenSans-Bold.ttf");

    /// <summary>Heavy and narrow, for titles and buttons.</summary>
    public static Font Display { get; } = new("OpenSans_SemiCondensed-ExtraBold.ttf");

    public Glyph this[char letter] => glyphs.GetOrAdd(letter, static (wanted, source) => source.Value.Read(wanted), file);

    /// <summary>A line of text as one shape that starts at the origin, for lettering in drawings.</summary>
    public Shape Lettering(string text, float size, float tracking = 0f)
    {
        var shape = Shape.Empty;
        float x = 0f;
        foreach (char letter in text)
        {
            shape += this[letter].Shape.Scaled(size).Moved(x, 0f);
            x += (this[letter].Advance + tracking) * size;
        }

        return shape;
    }

    static FontFile Read(string resource)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new FontFile(bytes);
    }
}
