namespace Verdanholm.Content.Anatomy;

/// <summary>Something that makes a species: a horn, a sail, a shell. Sizes are in metres and directions in model space.</summary>
public abstract record Feature
{
    internal virtual IEnumerable<Patch> Shape(Figure figure) => [];

    /// <summary>What it paints on the trunk and head, if anything.</summary>
    internal virtual Finish? Markings(Figure figure) => null;
}
