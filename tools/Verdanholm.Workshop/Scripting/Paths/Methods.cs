/*
 * Lets a script call a method by name with plain words as arguments. Call collects the overloads
 * through Slots.MembersOf, and Fit tries to turn the words into arguments for one of them at a
 * time. TryRead sends a single word to Values.TryParse, and several words to a constructor of the
 * struct, by way of Fit again. Null from Fit means "try the next overload"; the method is invoked
 * only once all its words are read.
 */
using System.Reflection;

namespace Verdanholm.Workshop.Scripting;

/// <summary>Calls the first overload that a script's words fit.</summary>
static class Methods
{
    public static void Call(object owner, string name, string[] words, ScriptedGame game)
    {
        // A generic method can't be invoked without type arguments, which words don't give.
        // Overloads come most derived type first, and the stable sort below keeps that order among
        // equals.
        var overloads = Slots.MembersOf(owner, name).OfType<MethodInfo>().Where(method => !method.IsGenericMethod).ToList();
        if (overloads.Count == 0)
            throw ScriptException.BadLine($"expected a method of {(owner as Type ?? owner.GetType()).Name}, found '{name}'");

        // Literals first: a word that fits none of them is then tried as a path.
        foreach (var method in overloads.OrderBy(method => method.GetParameters().Count(NeedsPath)))
        {
            if (Fit(method.GetParameters(), words, game) is not { } arguments)
                continue;
            // Calling an iterator method runs none of its body, so the component has to run the
            // sequence it returns.
            if (method.Invoke(owner, arguments) is IEnumerator<Wait> sequence && owner is Component component)
                component.Run(sequence);
            return;
        }

        var forms = overloads.Select(method => $"{name}({string.Join(", ", method.GetParameters().Select(p => p.ParameterType.Name))})");
        throw ScriptException.BadLine($"expected arguments for {string.Join(" or ", forms)}");
    }

    static bool NeedsPath(ParameterInfo parameter) => !TypeOf(parameter).IsValueType && parameter.ParameterType != typeof(string);

    /// <summary>A struct of plain values, such as a point or a set of codes, which may be given member by member.</summary>
    static bool IsCompound(ParameterInfo parameter) => TypeOf(parameter) is { IsValueType: true, IsPrimitive: false, IsEnum: false };

    /// <summary>
    /// Invoke takes the plain value for a by-reference parameter, so the words are read as the type
    /// behind the reference.
    /// </summary>
    static Type TypeOf(ParameterInfo parameter) => parameter.ParameterType.IsByRef ? parameter.ParameterType.GetElementType()! : parameter.ParameterType;

    static object?[]? Fit(ParameterInfo[] parameters, string[] words, ScriptedGame game)
    {
        // Invoke replaces Type.Missing with the declared default, so optional parameters that get
        // no word need nothing more.
        object?[] arguments = [.. parameters.Select(_ => Type.Missing)];
        // For (Vector3, float) and the words 1 2 3 0.5 the surplus is 2: the vector takes three
        // words and next becomes 3. From then on next differs from i, so the float takes one.
        int surplus = words.Length - parameters.Length;
        int next = 0;
        for (int i = 0; i < parameters.Length; i++)
        {
            if (next == words.Length)
                return parameters[i].IsOptional ? arguments : null;

            // Words beyond one for each parameter all go to the first compound.
            int count = surplus > 0 && next == i && IsCompound(parameters[i]) ? surplus + 1 : 1;
            if (!TryRead(TypeOf(parameters[i]), words[next..(next + count)], game, out arguments[i]))
                return null;
            next += count;
        }

        return next == words.Length ? arguments : null;
    }

    static bool TryRead(Type type, string[] words, ScriptedGame game, out object? value)
    {
        if (words is [var word])
            return Values.TryParse(word, type, game, out value);

        // Select is lazy, so building stops at the first constructor that takes exactly these
        // words.
        value = type.GetConstructors()
            .Where(constructor => constructor.GetParameters().All(parameter => parameter.ParameterType.IsPrimitive))
            .Select(constructor => Fit(constructor.GetParameters(), words, game) is { } arguments ? constructor.Invoke(arguments) : null)
            .FirstOrDefault(built => built is not null);
        return value is not null;
    }
}
