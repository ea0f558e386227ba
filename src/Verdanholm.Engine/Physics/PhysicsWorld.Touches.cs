/*
 * Narrows each step's search from cluster boxes to collider boxes to the shapes themselves. It
 * must run after the clusters have followed their nodes and before the solver steps, because Touch
 * hands solid pairs to the solver. Every touch is logged twice, once for each side.
 */
namespace Verdanholm.Engine.Physics;

// Finding what touches what.
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Scratch space shared with OverlapSphere, which clears it; nothing called while it is being
    /// looped over may run that query.
    /// </summary>
    readonly List<Penetration> penetrations = [];

    void FindTouches()
    {
        SortClustersAlongX();
        for (int i = 0; i < clusters.Count; i++)
        {
            var cluster = clusters[i];
            // Sorted by left edge, the first cluster that starts beyond this one's right edge ends
            // the scan: for a box from 2 to 5, starts at 3 and 5 are tested and 6 stops it.
            // Starting at i + 1 meets each pair once.
            for (int j = i + 1; j < clusters.Count && clusters[j].Bounds.Min.X <= cluster.Bounds.Max.X; j++)
            {
                if ((cluster.IsRestless || clusters[j].IsRestless) && cluster.Bounds.Overlaps(clusters[j].Bounds))
                    FindTouches(cluster, clusters[j]);
            }

            for (int j = 0; cluster.IsRestless && j < Fixed.Count; j++)
                FindTouches(cluster, Fixed[j]);
        }
    }

    /// <summary>By insertion: the order hardly changes from step to step, and equals keep their places.</summary>
    void SortClustersAlongX()
    {
        for (int i = 1; i < clusters.Count; i++)
        {
            for (int j = i; j > 0 && clusters[j - 1].Bounds.Min.X > clusters[j].Bounds.Min.X; j--)
                (clusters[j - 1], clusters[j]) = (clusters[j], clusters[j - 1]);
        }
    }

    void FindTouches(Cluster first, Cluster second)
    {
        foreach (var a in first.Colliders)
        {
            if (!a.PlacedBounds.Overlaps(second.Bounds))
                continue;

            foreach (var b in second.Colliders)
            {
                if (!a.PlacedBounds.Overlaps(b.PlacedBounds) || !CanTouch(a, b))
                    continue;

                Penetration penetration = default;
                if (a.IsTrigger || b.IsTrigger ? a.Placed.Overlaps(b.Placed) : a.Placed.Penetrates(b.Placed, out penetration))
                    Touch(a, b, penetration);
            }
        }
    }

    void FindTouches(Cluster cluster, FixedCollider scenery)
    {
        // One Focus serves all the cluster's colliders, since the cluster's box encloses theirs.
        if (!scenery.Focus(cluster.Bounds))
            return;

        foreach (var collider in cluster.Colliders)
        {
            if (!CanTouch(collider, scenery))
                continue;

            penetrations.Clear();
            scenery.FindPenetrations(collider.Placed, collider.PlacedBounds, penetrations);
            foreach (var penetration in penetrations)
                Touch(collider, scenery, penetration);
        }
    }

    /// <summary>
    /// Looking up one side is enough, because Ignore writes both.
    /// </summary>
    bool CanTouch(Collider a, Collider b) => !(a.IsTrigger && b.IsTrigger) && !ignored[a.Node.Layer].Has(b.Node.Layer);

    void Touch(ShapeCollider a, Collider b, in Penetration penetration)
    {
        if (a.IsTrigger || b.IsTrigger)
        {
            touches.AddOverlap(a, b);
            touches.AddOverlap(b, a);
            return;
        }

        // Only restless clusters are tested against scenery, so a has a body here; in the other
        // branch one of the two bodies may be null.
        if (b is FixedCollider)
            solver.HoldOut(a.Body, penetration, give: a.Placed.Radius / 2f, Stage.Time.StepLength);
        else
            solver.Separate(a.Body, b.Body, penetration, Stage.Time.StepLength);

        // The normal is the way out for a, so it points at a, and b is told the reverse.
        touches.AddContact(a, b, penetration.Point, penetration.Normal);
        touches.AddContact(b, a, penetration.Point, -penetration.Normal);
    }
}
