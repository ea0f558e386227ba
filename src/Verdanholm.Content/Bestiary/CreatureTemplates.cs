namespace Verdanholm.Content.Bestiary;

/// <summary>The living creature of each species class.</summary>
public static class CreatureTemplates
{
    public static Template Of(string className) => new(className, _ => throw new NotSupportedException($"{className} has no body yet."));
}
