namespace Verdanholm.Engine.Physics;

/// <summary>
/// A box grown by a radius in every direction. With no box it is a sphere and with a line a capsule,
/// so that one set of routines serves every shape.
/// </summary>
public readonly partial record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 HalfExtents, float Radius)
{
    public static Solid Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>The ends are the centres of the two caps.</summary>
    public static Solid Capsule(Vector3 from, Vector3 to, float radius) => new(
        (from + to) / 2f, Quaternion.FromTo(Vector3.Forward, to - from), Vector3.Forward * (Vector3.Distance(from, to) / 2f), radius);

    public static Solid Box(Vector3 centre, Vector3 size) => new(centre, Quaternion.Identity, size / 2f, 0f);

    public Bounds Bounds
    {
        get
        {
            var reach = new Vector3(Radius) + Vector3.Abs(Rotation * (Vector3.Forward * HalfExtents.Z));
            if (!IsRound)
                reach += Vector3.Abs(Rotation * (Vector3.Right * HalfExtents.X)) + Vector3.Abs(Rotation * (Vector3.Up * HalfExtents.Y));
            return Bounds.Around(Centre, reach);
        }
    }

    /// <summary>How many distinct corners the inner box has: 1 for a sphere, 2 for a capsule.</summary>
    internal int CornerCount => !IsRound ? 8 : HalfExtents.Z > 0f ? 2 : 1;

    internal Vector3 Corner(int index) =>
        Centre + Rotation * (HalfExtents * new Vector3((index >> 1 & 2) - 1, (index & 2) - 1, (index << 1 & 2) - 1));

    /// <summary>This shape carried into another space. Round parts stay round: they take the largest scale across them.</summary>
    public Solid Placed(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var stretch = Vector3.Abs(scale);
        if (stretch.X != stretch.Y || stretch.X != stretch.Z)
        {
            stretch = new Vector3(
                (Rotation * Vector3.Right * scale).Length(), (Rotation * Vector3.Up * scale).Length(), (Rotation * Vector3.Forward * scale).Length());
        }

        float across = MathF.Max(MathF.Max(stretch.X, stretch.Y), HalfExtents.Z > 0f ? 0f : stretch.Z);
        return new Solid(position + rotation * (Centre * scale), rotation * Rotation, HalfExtents * stretch, Radius * across);
    }

    /// <summary>The point of this shape that is nearest to another: that point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var inner = Centre + Rotation * Vector3.Clamp(Quaternion.Conjugate(Rotation) * (point - Centre), -HalfExtents, HalfExtents);
        return inner + (point - inner).Limited(Radius);
    }
}
