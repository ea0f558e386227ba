/*
 * Looks up the boar's template once, when the type is initialised, and keeps it.
 */
using Verdanholm.Content.Bestiary;

namespace Verdanholm.Content.Island.Wildlife;

/// <summary>The wild boar, put together.</summary>
public static class Boar
{
    public const string ClassName = "WildBoar";

    public static Template Template { get; } = CreatureTemplates.Of(ClassName);
}
