namespace Verdanholm.Content.Anatomy;

/// <summary>A rounded lump: a dome, a club, a brow, an ear. Its radii are along X, Y and Z.</summary>
public sealed record Boss(Spot At, Vector3 Radii) : Feature
{
    public Vector3 Offset { get; init; }
    public Tissue Tissue { get; init; } = Tissue.Hide;

    /// <summary>Degrees by which its top leans forwards (X) and outwards (Y).</summary>
    public Vector2 Lean { get; init; }

    internal override IEnumerable<Patch> Shape(Figure figure)
    {
        var turn = Quaternion.Euler(Lean.X, 0f, -Lean.Y);
        var centre = figure.At(At).Grown(Offset);
        int sides = Radii.Length() > figure.Animal.Skull.Length * 0.35f ? 12 : 8;
        var egg = Shapes.Egg(centre, turn * Vector3.Up * Radii.Y, turn * Vector3.Right, Radii.XZ, sides);
        var finish = Finishes.Of(Tissue);
        (egg.Finish, egg.Mirrored) = ((coat, uv, position) => finish(coat with { Plain = 1f }, uv with { X = uv.X - 0.3f }, position), At.IsPaired);
        return [egg];
    }
}
