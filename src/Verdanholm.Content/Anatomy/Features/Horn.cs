namespace Verdanholm.Content.Anatomy;

/// <summary>A horn, tusk or spike; one on the middle line, or else a pair.</summary>
public sealed record Horn(Spot At, Vector3 Reach, float Radius) : Feature
{
    /// <summary>How far the tip bends away from the straight.</summary>
    public Vector3 Curl { get; init; }

    public Tissue Tissue { get; init; } = Tissue.Horn;

    internal override IEnumerable<Patch> Shape(Figure figure)
    {
        var root = figure.At(At);
        var sunk = Reach.Normalized * Radius * 0.7f + root.Normal * Radius * 0.35f;
        var cone = Shapes.Cone(root with { Position = root.Position - sunk }, Reach + sunk, Radius, Curl, Curl == default ? 2 : 5, sides: 7);
        (cone.Finish, cone.Mirrored) = (Finishes.Of(Tissue), At.IsPaired);
        return [cone];
    }
}
