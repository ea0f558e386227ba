/*
 * Resolves one step of a path into a Slot, whose delegates read or write the place later. Find
 * sends a bracketed step to Element and another to Member, which tries the shorthands before
 * reflection. An unknown member or unusable index throws at once, but the value is fetched only
 * when Get is called. A null Set marks the slot as read-only.
 */
using System.Collections;
using System.Reflection;
using Verdanholm.Engine.Animation;

namespace Verdanholm.Workshop.Scripting;

/// <summary>Something that one step of a path can read, and perhaps write.</summary>
sealed record Slot(Type Type, Func<object?> Get, Action<object?>? Set = null);

/// <summary>Finds the member or element that a step names, private or not.</summary>
static class Slots
{
    /// <summary>
    /// Reflection on a derived type leaves out the private members of its bases, so MembersOf
    /// climbs the hierarchy itself and asks for declared members only.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Slot Find(object owner, string step) => step[0] == '[' ? Element(owner, step[1..^1]) : Member(owner, step[1..]);

    /// <summary>The members of this name on an object, or the statics where the object is a <see cref="Type"/>.</summary>
    public static IEnumerable<MemberInfo> MembersOf(object owner, string name, bool statics = false, bool anyCase = false)
    {
        var flags = Declared | BindingFlags.Static | (statics || owner is Type ? 0 : BindingFlags.Instance) | (anyCase ? BindingFlags.IgnoreCase : 0);
        for (var type = owner as Type ?? owner.GetType(); type is not null; type = type.BaseType)
        {
            // Methods are included for Methods.Call; SlotOf drops them when a path is read.
            foreach (var member in type.GetMember(name, MemberTypes.Field | MemberTypes.Property | MemberTypes.Method, flags))
                yield return member;
        }
    }

    /// <summary>
    /// The whole hierarchy is searched in exact case before case is ignored, so of health and
    /// Health the one spelt as in the script wins.
    /// </summary>
    static Slot Member(object owner, string name) =>
        Shorthand(owner, name)
        ?? MembersOf(owner, name).Concat(MembersOf(owner, name, anyCase: true)).Select(member => SlotOf(owner, member)).OfType<Slot>().FirstOrDefault()
        ?? throw ScriptException.BadLine($"expected a member of {(owner as Type ?? owner.GetType()).Name}, found '{name}'");

    /// <summary>
    /// These win over real members of the same name. Without an animator below the node, "state"
    /// falls through to an ordinary member.
    /// </summary>
    static Slot? Shorthand(object owner, string name) => (owner, name) switch
    {
        (Component component, "position") => Member(component.Node, nameof(Node.Position)),
        (Component component, "state") when component.Node.GetBelow<Animator>() is { } animator =>
            new Slot(typeof(string), () => animator.Layers[0].Current.Name),
        (ICollection items, "Count" or "Length") => new Slot(typeof(int), () => items.Count),
        _ => null,
    };

    /// <summary>
    /// Constants and properties without a setter get no Set. On a boxed struct, Set changes only
    /// that box, so the change reaches the struct's holder only if the box is stored back.
    /// </summary>
    static Slot? SlotOf(object owner, MemberInfo member) => member switch
    {
        FieldInfo field => new Slot(field.FieldType, () => field.GetValue(owner), field.IsLiteral ? null : value => field.SetValue(owner, value)),
        PropertyInfo property => new Slot(
            property.PropertyType,
            () => property.GetValue(owner),
            property.CanWrite ? value => property.SetValue(owner, value) : null),
        _ => null,
    };

    static Slot Element(object owner, string key)
    {
        // Dictionaries can be enumerated too, so they must be caught before the index branch.
        if (owner is IDictionary map)
        {
            // Keys are compared as text, so [3] finds the integer key 3 and an enum key is found
            // by its name.
            object? match = map.Keys.Cast<object>().FirstOrDefault(candidate => Values.Format(candidate) == key);
            return new Slot(map.GetType().GenericTypeArguments[1], () => match is null ? null : map[match], value => map[match ?? key] = value);
        }

        if (owner is not IEnumerable items || !int.TryParse(key, out int index) || index < 0)
            throw ScriptException.BadLine($"expected an index into a list or a key of a dictionary, found [{key}] of {owner.GetType().Name}");

        var type = owner.GetType().GetElementType() ?? owner.GetType().GenericTypeArguments.FirstOrDefault(typeof(object));
        // Reading past the end gives null, while writing there throws as the list itself does.
        return new Slot(type, () => items.Cast<object?>().ElementAtOrDefault(index), owner is IList list ? value => list[index] = value : null);
    }
}
