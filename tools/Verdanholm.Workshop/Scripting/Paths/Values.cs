/*
 * Converts between values and their spelling in scripts, in the invariant culture. TryParse
 * returns false for text that doesn't fit the type, which lets Methods try another overload, but a
 * ScriptException from a path passes through. Slots matches dictionary keys by Format.
 */
using System.Globalization;

namespace Verdanholm.Workshop.Scripting;

/// <summary>Values as scripts spell them.</summary>
static class Values
{
    public static string Format(object? value) => value switch
    {
        null or SceneObject { IsDestroyed: true } => "null",
        bool flag => flag ? "true" : "false",
        Vector3 point => $"{Format(point.X)},{Format(point.Y)},{Format(point.Z)}",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    /// <summary>Where no literal can be of the type, the text is a path to the value.</summary>
    public static bool TryParse(string text, Type type, ScriptedGame game, out object? value)
    {
        // For int? this is int, so a difference from type shows that null is allowed.
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        value = null;
        if (text == "null")
            return !type.IsValueType || plain != type;
        if (plain.IsEnum)
            return Enum.TryParse(plain, text, out value);

        try
        {
            // A string parameter takes the text as it stands, never as a path.
            value = plain == typeof(Vector3) && text.Split(',') is [var x, var y, var z] ? new Vector3(Number(x), Number(y), Number(z))
                : plain.IsPrimitive || plain == typeof(string) ? Convert.ChangeType(text, plain, CultureInfo.InvariantCulture)
                : Adapt(MemberPath.Parse(text).Read(game), plain);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return false;
        }

        // This also turns down null, so a path that finds nothing doesn't fit.
        return plain.IsInstanceOfType(value);
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Lets a path to a component, such as player, stand for its node.
    /// </summary>
    static object? Adapt(object? found, Type wanted) => found is Component component && wanted == typeof(Node) ? component.Node : found;
}
