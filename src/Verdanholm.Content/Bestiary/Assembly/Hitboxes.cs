using Verdanholm.Content.Motion.Puppetry;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Bestiary;

/// <summary>
/// Gives a creature its colliders. The rules tell a blow by the collider's name, and any name but "root" hurts.
/// Only the torso meets the scenery: a head or a leg that caught on every trunk and slope would make steering a chore.
/// </summary>
sealed class Hitboxes(Armature armature, Creature creature)
{
    const string Harmless = "root";

    /// <summary>Thinner than the flesh, so that a body that lies on the ground is not pushed off it.</summary>
    const float Snug = 0.8f;

    /// <summary>Half the width of the narrowest strike zone: a small hunter at a sprint cannot be aimed to an inch.</summary>
    const float LeastStrikeRadius = 0.75f;

    /// <summary>How far past its resting place a blow carries the snout, at the least.</summary>
    const float LungeReach = 0.7f;

    /// <summary>The shortest animal that a small hunter can cling to.</summary>
    const float ClimbableHeight = 3.8f;

    readonly Physique body = armature.Rig.Body;

    public bool IsClimbable => body.Plan is BodyPlan.Biped or BodyPlan.Quadruped && body.Height > ClimbableHeight;

    public void AddBody()
    {
        foreach (int scenery in new[] { Layers.Ground, Layers.Rocks, Layers.Trees, Layers.Water })
            PhysicsWorld.Current.Ignore(Layers.Extremities, scenery);

        int ribs = body.Spine.Append(Physique.Root).MaxBy(Thickness);
        var (hips, chest) = (body.At(Physique.Root), body.At(body.Spine.LastOrDefault(body.Head)));
        Add(Physique.Root, Harmless, Solid.Capsule(hips, chest, Thickness(ribs) * Snug)).Layer = Layers.Creatures;

        if (body.Tail is [var first, _, ..])
            AddSpan(first, body.Tail[body.Tail.Length / 2]);
        if (body.Neck.Length > 0)
            AddSpan(body.Neck[body.Neck.Length / 3], body.Head);
    }

    /// <summary>
    /// One block for all the legs: a blow, or a leaper's grasp, would slip between separate ones. Its sides are flat and reach the
    /// ground, so that what runs into it neither glances off nor wedges itself underneath. A leaper's own legs wound as its jaws do.
    /// </summary>
    public void AddLegs()
    {
        const float rounding = 0.3f;
        var hips = body.At(Physique.Root);
        float length = body.Legs.Any(leg => leg.IsFore) ? body.At(body.Chest).Z - hips.Z : 0f;
        float halfWidth = MathF.Max(body.Joints[Physique.Root].HalfWidth, body.Height * 0.22f);
        float radius = halfWidth * (IsClimbable ? rounding : 1f);
        var core = new Vector3(halfWidth - radius, MathF.Max(hips.Y - halfWidth / 2f - radius, 0f) / 2f, length / 2f + halfWidth - radius);
        var block = new Solid(new Vector3(0f, radius + core.Y, hips.Z + length / 2f), Quaternion.Identity, core, radius);
        Add(Physique.Root, creature.canJump ? "jaw (claws)" : Harmless, block);
    }

    public Node AddHead(string name)
    {
        var (nape, snout) = (body.At(body.Head), body.Skeleton.Snout);
        float radius = MathF.Max(Thickness(body.Head) * 1.15f, Vector3.Distance(nape, snout) * 0.3f);
        var skull = Add(body.Head, name, Solid.Capsule(nape, snout, radius));
        if (name != Harmless)
            AddStrikeZone(skull, MathF.Max(radius, LeastStrikeRadius));
        return skull;
    }

    public void AddWeapon(Weapon weapon)
    {
        AddHead(weapon switch { Weapon.Jaws => "jaw", Weapon.Head => "head", _ => Harmless });
        if (weapon != Weapon.Tail)
            return;

        // As stout as the spikes or the club are wide, and reaching down to the ground.
        int middle = body.Tail[body.Tail.Length / 2];
        var (tip, radius) = (body.Skeleton.TailTip, body.Height * 0.25f);
        var reach = (tip - body.At(body.Tail[body.Tail.Length / 4])) with { Y = tip.Y - radius };
        var centre = new Vector3(0f, tip.Y, tip.Z) - reach / 2f;
        Add(middle, "tail", new Solid(centre, Quaternion.Identity, Vector3.Abs(reach) / 2f, radius));
    }

    /// <summary>A trigger under each hind foot, which dips into the ground at every step.</summary>
    public void AddFootfalls()
    {
        foreach (var leg in body.Legs.Where(leg => !leg.IsFore))
        {
            var sole = Solid.Sphere(leg.Ball, leg.Ball.Y + leg.Length * 0.03f);
            armature.Attach(leg.Ankle, "Footfall").Add(new ShapeCollider(sole) { IsTrigger = true });
        }
    }

    /// <summary>Places on both flanks where a small hunter can hang, facing in.</summary>
    public CreatureClimb GrabPoints()
    {
        const float graspersReach = 1.5f;
        const float graspersHeight = 2.4f;
        Node At(int joint, float side)
        {
            var flesh = body.Joints[joint];
            var point = armature[joint].AddChild("Grab point");
            var outwards = Vector3.Right * side * (flesh.HalfWidth + graspersReach);
            point.Position = flesh.Position + outwards + Vector3.Up * (flesh.HalfHeight * 0.2f - graspersHeight);
            point.Rotation = Quaternion.Euler(0f, -90f * side, 0f);
            return point;
        }

        int[] holds = [Physique.Root, body.Spine[body.Spine.Length / 2]];
        return new CreatureClimb { grabPoints = [.. holds.SelectMany(joint => new[] { At(joint, 1f), At(joint, -1f) })] };
    }

    /// <summary>An upright slab from the chest to the end of the lunge, and from the snout down to the ground, or to a swimmer's belly.</summary>
    void AddStrikeZone(Node skull, float radius)
    {
        var (chest, snout) = (body.At(body.Chest), body.Skeleton.Snout);
        float low = body.IsAquatic ? body.Height - body.Joints[Physique.Root].HalfHeight : radius;
        var span = Bounds.Of([chest with { Y = low }, new Vector3(0f, MathF.Max(snout.Y, low), snout.Z + LungeReach)]);

        // A swimmer pitches by its root bone. A walker's stoops with the blow, and would drive the zone into the ground.
        var zone = body.IsAquatic ? armature.Attach(Physique.Root, skull.Name) : armature.Top.AddChild(skull.Name);
        (zone.Layer, zone.ActiveSelf) = (Layers.Extremities, false);
        zone.Add(new ShapeCollider(new Solid(span.Centre, Quaternion.Identity, span.Extents, radius)));
        armature.Top.Add(new StrikeZone(creature, skull, zone));
    }

    void AddSpan(int from, int to) =>
        Add(from, Harmless, Solid.Capsule(body.At(from), body.At(to), (Thickness(from) + Thickness(to)) / 2f * Snug));

    Node Add(int joint, string name, Solid shape)
    {
        var node = armature.Attach(joint, name);
        node.Layer = Layers.Extremities;
        node.Add(new ShapeCollider(shape));
        return node;
    }

    float Thickness(int joint) => MathF.Min(body.Joints[joint].HalfWidth, body.Joints[joint].HalfHeight);
}
