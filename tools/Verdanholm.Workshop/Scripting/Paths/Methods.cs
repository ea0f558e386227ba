using System.Reflection;

namespace Verdanholm.Workshop.Scripting;

/// <summary>Calls the first overload that a script's words fit.</summary>
static class Methods
{
    public static void Call(object owner, string name, string[] words, ScriptedGame game)
    {
        var overloads = Slots.MembersOf(owner, name).OfType<MethodInfo>().Where(method => !method.IsGenericMethod).ToList();
        if (overloads.Count == 0)
            throw ScriptException.BadLine($"expected a method of {(owner as Type ?? owner.GetType()).Name}, found '{name}'");

        // Literals first: a word that fits none of them is then tried as a path.
        foreach (var method in overloads.OrderBy(method => method.GetParameters().Count(NeedsPath)))
        {
            if (Fit(method.GetParameters(), words, game) is not { } arguments)
                continue;
            if (method.Invoke(owner, arguments) is IEnumerator<Wait> sequence && owner is Component component)
                component.Run(sequence);
            return;
        }

        var forms = overloads.Select(method => $"{name}({string.Join(", ", method.GetParameters().Select(p => p.ParameterType.Name))})");
        throw ScriptException.BadLine($"expected arguments for {string.Join(" or ", forms)}");
    }

    static bool NeedsPath(ParameterInfo parameter) => !parameter.ParameterType.IsValueType && parameter.ParameterType != typeof(string);

    static object?[]? Fit(ParameterInfo[] parameters, string[] words, ScriptedGame game)
    {
        if (words.Length > parameters.Length || parameters.Skip(words.Length).Any(parameter => !parameter.IsOptional))
            return null;

        object?[] arguments = [.. parameters.Select(_ => Type.Missing)];
        for (int i = 0; i < words.Length; i++)
        {
            if (!Values.TryParse(words[i], parameters[i].ParameterType, game, out arguments[i]))
                return null;
        }

        return arguments;
    }
}
