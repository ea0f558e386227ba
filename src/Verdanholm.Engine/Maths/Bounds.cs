/*
 * Keeps an axis-aligned box as two corners and grows, tests and transforms it one component at a
 * time. Boxes are built up from Empty, whose reversed corners make the first included point both
 * Min and Max. Growing returns a new box, so the caller must keep the result.
 */
namespace Verdanholm.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point in it gives that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 centre, Vector3 extents) => new(centre - extents, centre + extents);

    public static Bounds Of(IEnumerable<Vector3> points) => points.Aggregate(Empty, (bounds, point) => bounds.Including(point));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Points on a face count as inside, since clamping leaves them unchanged.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Overlaps(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box along the axes that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var extents = Extents;
        // Each matrix row is where a unit axis lands, and absolute values add up the farthest
        // corner: extents of 1 turned 45° about Y reach 1.41 along X and Z.
        var reach = Vector4.Abs(matrix.X) * extents.X + Vector4.Abs(matrix.Y) * extents.Y + Vector4.Abs(matrix.Z) * extents.Z;
        return Around(Vector3.Transform(Centre, matrix), reach.AsVector3());
    }
}
