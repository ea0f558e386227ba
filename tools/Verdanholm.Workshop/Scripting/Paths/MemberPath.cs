using System.Text.RegularExpressions;

namespace Verdanholm.Workshop.Scripting;

/// <summary>
/// A way into the running game, such as <c>DataHandler.data.player.playerData[cash]</c>.
/// Reading through something absent gives null, so that a script can wait for it to appear.
/// </summary>
sealed partial class MemberPath
{
    readonly string text;
    readonly string root;

    /// <summary>Each is ".member" or "[key]".</summary>
    readonly string[] steps;

    MemberPath(string text, Match parts)
    {
        this.text = text;
        root = parts.Groups["root"].Value;
        steps = [.. parts.Groups["step"].Captures.Select(step => step.Value)];
    }

    public static MemberPath Parse(string text) => Grammar().Match(text) is { Success: true } parts
        ? new MemberPath(text, parts)
        : throw ScriptException.BadLine($"expected a path such as player.health, found '{text}'");

    public object? Read(ScriptedGame game) => Walk(game, steps.Length);

    public void Write(ScriptedGame game, string literal)
    {
        var slot = Slots.Find(OwnerOfLast(game), steps[^1]);
        if (!Values.TryParse(literal, slot.Type, game, out object? value))
            throw ScriptException.BadLine($"expected a {slot.Type.Name} for {text}, found '{literal}'");

        // A struct was read as a copy, so the changed copy has to be stored back, and so on outwards.
        for (int depth = steps.Length - 1; depth >= 0; depth--)
        {
            object owner = Walk(game, depth)!;
            (Slots.Find(owner, steps[depth]).Set ?? throw ScriptException.BadLine($"expected something writable, found {text}"))(value);
            if (owner is not ValueType)
                return;
            value = owner;
        }
    }

    public void Call(ScriptedGame game, string[] arguments) => Methods.Call(OwnerOfLast(game), steps[^1][1..], arguments, game);

    public override string ToString() => text;

    object OwnerOfLast(ScriptedGame game) => steps.Length == 0
        ? throw ScriptException.BadLine($"expected a member after {text}")
        : Walk(game, steps.Length - 1) ?? throw ScriptException.Failed($"{text} leads through something that is not there");

    object? Walk(ScriptedGame game, int stepCount)
    {
        object? current = Roots.Find(root, steps.FirstOrDefault(), game);
        for (int i = 0; i < stepCount && current is not null; i++)
            current = Slots.Find(current, steps[i]).Get();
        return current;
    }

    [GeneratedRegex(@"^(?<root>\w+)(?<step>\.\w+|\[[^\]]+\])*$")]
    private static partial Regex Grammar();
}
