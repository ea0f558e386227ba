/*
 * Finds which of many fixed solids lie near a box or along a cast, and tests just those exactly.
 * OnWake wraps each solid in a Piece and fills the tree and the footprints that the lookups rest
 * on. Focus fills nearby, which FindPenetrations then reads, so Focus has to come first, with a
 * box that holds the tested bounds. Stops calls Focus itself and so overwrites nearby.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Verdanholm.Engine.Physics;

/// <summary>Thousands of trunks or boulders as one collider, with no node for each.</summary>
/// <param name="solids">In the world.</param>
public sealed class SceneryCollider(IEnumerable<Solid> solids) : FixedCollider
{
    // A long cast is looked up a stretch at a time, or its box would take in half the forest.
    const float SweepStretch = 32f;

    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<IDynamicTreeProxy> nearby = [];
    Footprints footprints = null!;

    protected override void OnWake()
    {
        base.OnWake();
        var pieces = solids.Select(solid => new Piece(solid)).ToList();
        pieces.ForEach(piece => tree.AddProxy(piece, active: false));
        footprints = new Footprints(pieces.ConvertAll(piece => piece.Bounds));
    }

    internal override bool Focus(in Bounds box)
    {
        nearby.Clear();
        if (footprints.MayHold(box))
            tree.Query(nearby, new JBoundingBox(box.Min, box.Max));
        return nearby.Count > 0;
    }

    internal override void FindPenetrations(in Solid solid, in Bounds bounds, List<Penetration> found)
    {
        foreach (Piece piece in nearby)
        {
            if (piece.Bounds.Overlaps(bounds) && solid.Penetrates(piece.Solid, out var penetration))
                found.Add(penetration);
        }
    }

    internal override bool Stops(in Sweep sweep, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, Vector3.Zero);
        if (!footprints.MayHold(sweep.Bounds) || !sweep.Crosses(footprints.Extent, out float from, out float leave))
            return false;

        // A piece found in one stretch may be hit beyond its end, so the search goes on until the
        // next stretch starts past the best hit. With a start at 0, a hit at 40 found in the first
        // stretch still has 32 to 64 looked up; at 64 the loop ends.
        for (; from <= leave && from < distance; from += SweepStretch)
        {
            Focus(sweep.Between(from, MathF.Min(from + SweepStretch, leave)));
            foreach (Piece piece in nearby)
            {
                if (piece.Solid.Stops(sweep, out float reach, out var facing) && reach < distance)
                    (distance, normal) = (reach, facing);
            }
        }

        return distance <= sweep.Length;
    }

    sealed class Piece(Solid solid) : IDynamicTreeProxy
    {
        public readonly Solid Solid = solid;
        /// <summary>
        /// Kept, because Solid.Bounds works the box out from the rotation at each call.
        /// </summary>
        public readonly Bounds Bounds = solid.Bounds;

        public int NodePtr { get; set; }
        public int SetIndex { get; set; } = -1;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);
    }
}
