using Verdanholm.Content.Motion.Puppetry;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Bestiary;

/// <summary>
/// Gives a creature its colliders. The rules tell a blow by the collider's name, and any name but "root" hurts.
/// Only the torso meets the scenery: a head or a leg that caught on every trunk and slope would make steering a chore.
/// </summary>
sealed class Hitboxes(Armature armature)
{
    const string Harmless = "root";

    /// <summary>Thinner than the flesh, so that a body that lies on the ground is not pushed off it.</summary>
    const float Snug = 0.8f;

    const float LongestBib = 3f;

    readonly Physique body = armature.Rig.Body;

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

    /// <summary>One block for all the legs: a blow, or a leaper's grasp, would slip between separate ones.</summary>
    /// <param name="clawed">Whether they wound what the animal leaps on, as its jaws would.</param>
    public void AddLegs(bool clawed)
    {
        string name = clawed ? "jaw (claws)" : Harmless;
        var hips = body.At(Physique.Root);
        float length = body.Legs.Any(leg => leg.IsFore) ? body.At(body.Chest).Z - hips.Z : 0f;
        float radius = MathF.Max(body.Joints[Physique.Root].HalfWidth, body.Height * 0.22f);
        var core = new Vector3(0f, MathF.Max(hips.Y - 1.5f * radius, 0f), length);
        Add(Physique.Root, name, new Solid(new Vector3(0f, radius, hips.Z) + core / 2f, Quaternion.Identity, core / 2f, radius));
    }

    /// <summary>The skull, and a bib below it that lets a tall animal's lunge reach a small one.</summary>
    public Node AddHead(string name)
    {
        var (nape, snout) = (body.At(body.Head), body.Skeleton.Snout);
        float radius = MathF.Max(Thickness(body.Head) * 1.15f, Vector3.Distance(nape, snout) * 0.3f);
        var node = Add(body.Head, name, Solid.Capsule(nape, snout, radius));
        float drop = MathF.Min(body.IsAquatic ? snout.Y - body.Height : snout.Y * 0.55f, LongestBib);
        if (name != Harmless && drop > radius)
            node.Add(new ShapeCollider(Solid.Capsule(snout, snout + new Vector3(0f, -drop, drop * 0.45f), radius)));
        return node;
    }

    public void AddWeapon(Weapon weapon)
    {
        AddHead(weapon switch { Weapon.Jaws => "jaw", Weapon.Head => "head", _ => Harmless });
        if (weapon != Weapon.Tail)
            return;

        // As stout as the spikes or the club are wide, and reaching down to the ground.
        int middle = body.Tail[body.Tail.Length / 2];
        var (tip, radius) = (body.Skeleton.TailTip, body.Height * 0.25f);
        var reach = (tip - body.At(middle)) with { Y = tip.Y - radius };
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
