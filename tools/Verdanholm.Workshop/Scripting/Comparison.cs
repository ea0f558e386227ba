/*
 * Compares a member of the running game with a value from the script. The constructor reads path,
 * sign and value in that order and refuses an ordering sign without a number. Demand then polls
 * Holds until it is true or the time is up, and reads the path afresh each time.
 */
using System.Globalization;

namespace Verdanholm.Workshop.Scripting;

/// <summary>The <c>PATH OP VALUE</c> of an expectation.</summary>
sealed class Comparison
{
    /// <summary>
    /// Each takes the result of a CompareTo, of which only the sign counts.
    /// </summary>
    static readonly Dictionary<string, Func<int, bool>> Operators = new()
    {
        ["=="] = order => order == 0,
        ["!="] = order => order != 0,
        ["<"] = order => order < 0,
        ["<="] = order => order <= 0,
        [">"] = order => order > 0,
        [">="] = order => order >= 0,
    };

    readonly MemberPath path;
    readonly string sign;
    readonly string expected;
    /// <summary>
    /// Null when the value is not a number; it is then compared as text.
    /// </summary>
    readonly double? number;

    public Comparison(Words words, int wordsAfter = 0)
    {
        path = MemberPath.Parse(words.Next("a path"));
        sign = words.OneOf(Operators.Keys);
        expected = words.Text("a value", wordsAfter);
        number = double.TryParse(expected, NumberStyles.Float, CultureInfo.InvariantCulture, out double parsed) ? parsed : null;
        if (Orders && number is null)
            throw ScriptException.BadLine($"expected a number after {sign}, found '{expected}'");
    }

    bool Orders => sign is not ("==" or "!=");

    public void Demand(ScriptedGame game, float withinSeconds)
    {
        if (game.WaitUntil(() => Holds(path.Read(game)), withinSeconds))
            return;

        string deadline = withinSeconds > 0f ? $" within {withinSeconds} s" : "";
        throw ScriptException.Failed($"expected {path} {sign} {expected}{deadline}, but it is {Values.Format(path.Read(game))}");
    }

    bool Holds(object? actual)
    {
        // Text, or a member that is absent, has no order here: "<" is simply false, so that a wait
        // can go on until a number appears.
        if (number is not { } wanted || actual is not (int or long or float or double))
            return !Orders && Operators[sign](string.CompareOrdinal(Values.Format(actual), expected));

        // In the member's own precision, or 0.1 would never equal 0.1.
        double found = Convert.ToDouble(actual);
        // As a float 0.1 widens to about 0.1000000015, so the wanted value is rounded the same
        // way. CompareTo sorts NaN below all numbers, which would make "<" true, so NaN satisfies
        // only "!=".
        return double.IsNaN(found) ? sign == "!=" : Operators[sign](found.CompareTo(actual is float ? (float)wanted : wanted));
    }
}
