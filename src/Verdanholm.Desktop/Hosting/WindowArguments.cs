/*
 * Declares the size and quality options and turns their parsed values into WindowOptions. A
 * program adds both options to its command, parses, and then passes the result to Read. A custom
 * parser that rejects a value records an error and returns null, so check the errors before
 * reading.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Verdanholm.Desktop.Hosting;

/// <summary>The command-line options of any program that opens the game's window.</summary>
public sealed class WindowArguments
{
    const int Largest = 16384;

    public Option<WindowOptions> Size { get; } = new("--size")
    {
        Description = "The window's size in pixels (1280x720)",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    public Option<Quality?> Quality { get; } = new("--quality")
    {
        Description = "Without it: full on a graphics card, lean on a software rasteriser",
        HelpName = "full|lean",
        CustomParser = ParseQuality,
    };

    /// <summary>
    /// Without --size the default WindowOptions stands; without --quality the null stays, and
    /// GameWindow chooses by the graphics driver.
    /// </summary>
    public WindowOptions Read(ParseResult line) => (line.GetValue(Size) ?? new WindowOptions()) with { Quality = line.GetValue(Quality) };

    static WindowOptions? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // Needs exactly two parts, so "1280X720" passes and "1280x720x2" does not. A number too
        // big for an int fails TryParse and gets the same error.
        if (text.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out int width) && width is >= WindowOptions.LeastWidth and <= Largest
            && int.TryParse(down, out int height) && height is >= WindowOptions.LeastHeight and <= Largest)
        {
            return new WindowOptions { Width = width, Height = height };
        }

        argument.AddError($"--size takes WxH from {WindowOptions.LeastWidth}x{WindowOptions.LeastHeight} to {Largest}x{Largest}, not '{text}'.");
        return null;
    }

    static Quality? ParseQuality(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // Checked before Enum.Parse, which would also accept numbers such as "1".
        if (text is "full" or "lean")
            return Enum.Parse<Quality>(text, ignoreCase: true);

        argument.AddError($"--quality takes full or lean, not '{text}'.");
        return null;
    }
}
