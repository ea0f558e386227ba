namespace Verdanholm.Content.Anatomy;

/// <summary>A rounded lump: a dome, a club, a swollen snout. Its radii are along X, Y and Z.</summary>
public sealed record Boss(Spot At, Vector3 Radii) : Feature
{
    public Vector3 Offset { get; init; }

    /// <summary>How far up it, from 0 to 1, skin gives way to bare horn.</summary>
    public float BareFrom { get; init; } = 2f;

    /// <summary>How many plates to the metre its horn is cracked into.</summary>
    public float Cracks { get; init; }

    internal override IEnumerable<Patch> Shape(Figure figure)
    {
        var turn = At.IsOnHead ? figure.Cranium.Turn : Quaternion.Identity;
        var centre = figure.At(At) with { Back = 0.62f };
        centre.Position += Offset;
        int sides = Radii.Length() > figure.Animal.Skull.Length * 0.35f ? 12 : 8;
        var egg = Shapes.Egg(centre, turn * Vector3.Up * Radii.Y, turn * Vector3.Right, Radii.XZ, sides);
        foreach (ref var point in egg.Points.AsSpan())
            point.Young = (centre.Position - point.Position) * 0.3f;
        egg.Mirrored = At.IsPaired;
        egg.Finish = Paint;
        return [egg];
    }

    Pigment Paint(Pigment coat, Vector2 uv, Vector3 position)
    {
        float height = uv.X + 0.05f * Grain.Cloud(uv * new Vector2(3f, 16f));
        float bare = Scalar.SmoothStep(BareFrom, BareFrom + 0.08f, height);
        var (_, fromBorder, id) = Grain.Cell(new Vector2(position.Z, MathF.Abs(position.X) - position.Y * 0.8f) * Cracks);
        float weathering = 0.1f + 0.3f * Scalar.SmoothStep(0.85f, BareFrom, height) + 0.22f * Scalar.SmoothStep(0.18f, 0f, fromBorder);
        return coat with { Plain = 1f, Horn = bare * (0.6f + 0.25f * id), Dark = bare * weathering };
    }
}
