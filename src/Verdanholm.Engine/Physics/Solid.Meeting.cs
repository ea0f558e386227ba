using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Verdanholm.Engine.Physics;

// Where two solids meet. Spheres and capsules, which are nearly all of them, have an exact answer; boxes need a search.
public readonly partial record struct Solid
{
    const float SweepTolerance = 1e-3f;
    const int MostSweepSteps = 24;

    /// <summary>A shallower overlap is judged well enough by the first, cheap search.</summary>
    const float RefineBeyond = 4f;

    bool IsRound => HalfExtents.XY == Vector2.Zero;

    /// <summary>Cheaper than <see cref="Penetrates"/> where one lies deep inside the other, as a swimmer does in the sea.</summary>
    internal bool Overlaps(in Solid other) => Holds(other.Centre) || other.Holds(Centre) || Penetrates(other, out _);

    /// <summary>Whether the two overlap. The normal points from <paramref name="other"/> at this one.</summary>
    internal bool Penetrates(in Solid other, out Penetration penetration)
    {
        if (IsRound && other.IsRound)
        {
            var (near, far) = NearestOnAxes(other);
            var normal = DirectionOrUp(near - far);
            penetration = new Penetration(far + normal * other.Radius, normal, Radius + other.Radius - Vector3.Distance(near, far));
            return penetration.Depth > 0f;
        }

        // Worked out around this solid's centre, where single precision is at its best.
        bool overlap = NarrowPhase.MprEpa(new Support(this), new Support(other), Rotation, other.Rotation,
            JVector.Zero, other.Centre - Centre, out _, out var deepest, out var apart, out float depth, RefineBeyond);
        penetration = new Penetration(Centre + (Vector3)deepest, DirectionOrUp(-apart), depth);
        return overlap;
    }

    /// <summary>Carries a sphere along a line until it touches. One that starts inside touches nothing.</summary>
    internal bool Stops(in Sweep sweep, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0f, Vector3.Zero);
        for (int step = 0; step < MostSweepSteps && distance <= sweep.Length; step++)
        {
            var point = sweep.At(distance);
            var away = point - (this with { Radius = 0f }).ClosestPoint(point);
            float gap = away.Length() - Radius - sweep.Radius;
            if (gap < SweepTolerance)
            {
                // On the very face of a plain box there is no way to point; the last step's direction stands.
                normal = away.Length() > 10f * SweepTolerance ? away.Normalized : normal;
                return step > 0;
            }

            // Nothing of a convex shape lies before the plane that touches it here, so the sphere may go straight to that plane.
            normal = away.Normalized;
            float closing = -Vector3.Dot(normal, sweep.Direction);
            if (closing <= 0f)
                return false;
            distance += gap / closing;
        }

        return false;
    }

    bool Holds(Vector3 point) => Vector3.DistanceSquared(ClosestPoint(point), point) < SweepTolerance;

    static Vector3 DirectionOrUp(Vector3 vector) => vector.Normalized is var unit && unit != Vector3.Zero ? unit : Vector3.Up;

    /// <summary>The closest points of the two capsules' axes. A sphere's axis has no length.</summary>
    (Vector3 Own, Vector3 Others) NearestOnAxes(in Solid other)
    {
        var (axis, otherAxis, offset) = (Rotation * Vector3.Forward, other.Rotation * Vector3.Forward, other.Centre - Centre);
        float cosine = Vector3.Dot(axis, otherAxis), along = Vector3.Dot(offset, axis), otherAlong = Vector3.Dot(offset, otherAxis);
        float own = Math.Clamp((along - cosine * otherAlong) / MathF.Max(1f - cosine * cosine, 1e-6f), -HalfExtents.Z, HalfExtents.Z);
        float others = Math.Clamp(own * cosine - otherAlong, -other.HalfExtents.Z, other.HalfExtents.Z);
        own = Math.Clamp(others * cosine + along, -HalfExtents.Z, HalfExtents.Z);
        return (Centre + axis * own, other.Centre + otherAxis * others);
    }

    readonly struct Support(Solid solid) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = Vector3.CopySign(solid.HalfExtents, direction) + (Vector3)JVector.NormalizeSafe(direction) * solid.Radius;

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
