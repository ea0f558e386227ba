/*
 * Answers casts with a single sweep that shrinks as it goes: rays and lines become spheres of
 * radius 0, and each hit cuts the sweep to its distance, so the last hit recorded is the result.
 * Overlaps use the same filter but gather everything in reach. Both kinds first admit waiting
 * colliders, so one enabled since the last step is already found.
 */
namespace Verdanholm.Engine.Physics;

// Casts and overlaps. They see colliders where the last step had them. With no mask they see every layer, and
// they see triggers unless told otherwise. A cast passes through the colliders that it starts inside.
public sealed partial class PhysicsWorld
{
    public bool CastRay(Vector3 origin, Vector3 direction, out Hit hit,
        float length = float.PositiveInfinity, LayerMask? mask = null, bool hitTriggers = true) =>
        CastSphere(origin, 0f, direction, out hit, length, mask, hitTriggers);

    /// <summary>
    /// The direction need not have unit length, as CastSphere normalises it. Ends no more than 1e-5
    /// apart give a zero direction, and so no hit.
    /// </summary>
    public bool CastLine(Vector3 from, Vector3 to, out Hit hit, LayerMask? mask = null, bool hitTriggers = true) =>
        CastRay(from, to - from, out hit, Vector3.Distance(from, to), mask, hitTriggers);

    /// <summary>Finds the first thing that a moving sphere touches, other than the colliders of the body <paramref name="except"/>.</summary>
    public bool CastSphere(Vector3 origin, float radius, Vector3 direction, out Hit hit,
        float length = float.PositiveInfinity, LayerMask? mask = null, bool hitTriggers = true, Body? except = null)
    {
        AdmitArrivals();
        hit = default;
        var filter = new Filter(mask ?? LayerMask.All, hitTriggers, except);
        var sweep = new Sweep(origin, direction.Normalized, length, radius);
        if (sweep.Direction == Vector3.Zero)
            return false;

        foreach (var collider in Fixed)
            Shorten(ref sweep, collider, filter, ref hit);
        // Scenery and bodiless clusters go first: a hit there shortens the sweep, and its smaller
        // box then rules out more of the moving clusters.
        Shorten(ref sweep, standing, filter, ref hit);
        Shorten(ref sweep, moving, filter, ref hit);
        return hit.Collider is not null;
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that a sphere overlaps, oldest first.</summary>
    public void OverlapSphere(Vector3 centre, float radius, List<Collider> found, LayerMask? mask = null, bool hitTriggers = true)
    {
        AdmitArrivals();
        found.Clear();
        var filter = new Filter(mask ?? LayerMask.All, hitTriggers);
        var sphere = Solid.Sphere(centre, radius);
        var bounds = sphere.Bounds;
        foreach (var collider in Fixed)
        {
            // Cleared even for a collider that the filter rejects, or the finds of the one before
            // would add it to the list.
            penetrations.Clear();
            if (filter.Admits(collider) && collider.Focus(bounds))
                collider.FindPenetrations(sphere, bounds, penetrations);
            if (penetrations.Count > 0)
                found.Add(collider);
        }

        foreach (var cluster in clusters)
        {
            if (!cluster.Bounds.Overlaps(bounds))
                continue;

            foreach (var collider in cluster.Colliders)
            {
                if (filter.Admits(collider) && Vector3.Distance(collider.Placed.ClosestPoint(centre), centre) <= radius)
                    found.Add(collider);
            }
        }

        // Clusters are reordered along X in each step, so the order of the search means nothing to
        // callers. Ids count up from 1, so the subtraction cannot overflow.
        found.Sort(static (a, b) => a.Id - b.Id);
    }

    static void Shorten(ref Sweep sweep, ClusterGroup group, Filter filter, ref Hit hit)
    {
        if (!group.Layers.Meets(filter.Mask))
            return;

        var reach = sweep.Bounds;
        foreach (var cluster in group.Members)
        {
            // Skips the excepted body with all its colliders. Without one the right side is null,
            // which equals no cluster. The layers here are a union, so each collider is still
            // filtered by its own.
            if (!cluster.Layers.Meets(filter.Mask) || !reach.Overlaps(cluster.Bounds) || cluster == filter.Except?.Cluster)
                continue;

            foreach (var collider in cluster.Colliders)
                Shorten(ref sweep, collider, filter, ref hit);
        }
    }

    static void Shorten(ref Sweep sweep, Collider collider, Filter filter, ref Hit hit)
    {
        if (!filter.Admits(collider) || !collider.Stops(sweep, out float distance, out var normal))
            return;

        // Steps back from the sphere's centre to its surface: a sphere of radius 0.5 falling from
        // height 3 onto ground at 0 stops after 2.5, with its centre at 0.5 and the point at 0.
        hit = new Hit(collider, sweep.At(distance) - normal * sweep.Radius, normal, distance);
        sweep = sweep with { Length = distance };
    }

    readonly record struct Filter(LayerMask Mask, bool Triggers, Body? Except = null)
    {
        public bool Admits(Collider collider) => Mask.Has(collider.Node.Layer) && (Triggers || !collider.IsTrigger);
    }
}
