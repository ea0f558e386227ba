/*
 * Splits the line once, on construction, into a queue that the readers empty from the front, so
 * callers must ask in the order the words are written. The checking readers take a word before
 * judging it, and a missing or unfit one is thrown as the ScriptException that Expected builds. A
 * caller that allows nothing more finishes with End.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Verdanholm.Workshop.Scripting;

/// <summary>The words of one script line, taken from the left. Quotes keep spaces and a # inside a word.</summary>
public sealed partial class Words(string line)
{
    readonly Queue<string> left = new(Word().Matches(line)
        .TakeWhile(word => word.Value != "#")
        .Select(word => word.Groups["text"].Value));

    public bool Any => left.Count > 0;

    public string Next(string expected) => left.TryDequeue(out string? word) ? word : throw Expected(expected, null);

    public float Number(string expected, float least = float.MinValue) => (float)Precise(expected, least);

    public double Precise(string expected, double least = float.MinValue)
    {
        string word = Next(expected);
        bool valid = double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double number);
        // NaN fails both comparisons and positive infinity the upper one, so neither gets through,
        // though TryParse accepts them.
        return valid && number >= least && number <= float.MaxValue ? number : throw Expected(expected, word);
    }

    public int Count(string expected)
    {
        string word = Next(expected);
        return int.TryParse(word, out int count) && count >= 0 ? count : throw Expected(expected, word);
    }

    public string OneOf(IEnumerable<string> choices)
    {
        string expected = string.Join(" or ", choices);
        string word = Next(expected);
        return choices.Contains(word) ? word : throw Expected(expected, word);
    }

    /// <summary>
    /// Matching against the names first keeps out digits such as 0, which Enum.Parse alone would
    /// take.
    /// </summary>
    public T OneOf<T>() where T : struct, Enum => Enum.Parse<T>(OneOf(Enum.GetNames<T>()));

    public void Keyword(string keyword) => OneOf([keyword]);

    /// <summary>Takes the next word only if it is this one.</summary>
    public bool Optional(string keyword) => left.TryPeek(out string? word) && word == keyword && left.Dequeue() == keyword;

    /// <summary>One word or more as a single text, leaving the last few of the line.</summary>
    public string Text(string expected, int leaving = 0)
    {
        List<string> taken = [Next(expected)];
        while (left.Count > leaving)
            taken.Add(left.Dequeue());
        return string.Join(' ', taken);
    }

    public string[] Rest()
    {
        string[] rest = [.. left];
        left.Clear();
        return rest;
    }

    public void End()
    {
        if (left.TryPeek(out string? extra))
            throw Expected("the end of the line", extra);
    }

    static ScriptException Expected(string expected, string? found) =>
        ScriptException.BadLine(found is null ? $"expected {expected}" : $"expected {expected}, found '{found}'");

    /// <summary>
    /// A bare # ends the words even inside one: a#b gives only a. A quoted # matches together with
    /// its quotes, so it is not mistaken for that end. The empty text between two quotes counts as
    /// a word.
    /// </summary>
    [GeneratedRegex("""#|"(?<text>[^"]*)"(?=\s|$)|(?<text>[^\s#]+)""")]
    private static partial Regex Word();
}
