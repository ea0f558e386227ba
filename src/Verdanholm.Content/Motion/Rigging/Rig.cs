using System.Collections.Concurrent;
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Motion.Puppetry;
using Verdanholm.Engine.Animation;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;
using static Verdanholm.Game.Creatures.Creature;

namespace Verdanholm.Content.Motion.Rigging;

/// <summary>An animal's skeleton, named and oriented as one species class's rules expect it. It turns puppets into bone poses.</summary>
sealed class Rig
{
    static readonly ConcurrentDictionary<string, Rig> Made = new();

    Rig(string className)
    {
        Breed = Roster.Of(className);
        Body = new Physique(Breed);
        Rules = className == nameof(WildBoar) ? null : SpeciesKind.Of(className).Rules;
        var footwork = Rules?.Body ?? LegPlan.SmallBiped;
        Facing = Body.Plan == BodyPlan.Cephalopod ? Quaternion.Euler(0f, 180f, 0f) : Quaternion.Identity;
        bool onAllFours = footwork.Ik is IkType.Quad or IkType.Convex or IkType.Flying;
        Placement = onAllFours ? Vector3.Back * Body.Limbs.Average(limb => limb.Home.Z) : Vector3.Zero;

        var builder = new RigBuilder(Body, footwork, Rules, Facing);
        (Bones, BoneOfJoint) = builder.Build();
        Animated = [.. Enumerable.Range(0, Bones.Count).Where(bone => Bones[bone].IsAnimated)];
        Rest = LocalPoses(new Puppet(Body).Solve(), Enumerable.Range(0, Bones.Count));
    }

    public Breed Breed { get; }
    public Physique Body { get; }

    /// <summary>Null for the boar, which has no table.</summary>
    public SpeciesRules? Rules { get; }

    /// <summary>Parents first, children in order.</summary>
    public IReadOnlyList<RigBone> Bones { get; }

    public int[] BoneOfJoint { get; }

    /// <summary>The bones that an animator poses, in its order.</summary>
    public int[] Animated { get; }

    /// <summary>For every bone.</summary>
    public BonePose[] Rest { get; }

    /// <summary>Where the model stands on the living creature. The origin lies amid the feet, so that is what it turns about.</summary>
    public Vector3 Placement { get; }

    /// <summary>How the model is turned on the living creature: the shelled swimmers travel tentacles last.</summary>
    public Quaternion Facing { get; }

    public static Rig Of(string className) => Made.GetOrAdd(className, name => new Rig(name));

    /// <summary>The animated bones' poses.</summary>
    public BonePose[] Pose(Puppet puppet) => LocalPoses(puppet, Animated);

    /// <summary>Degrees that the head turns about a model-space axis for one degree of a posture's angle, all its bones together.</summary>
    public float HeadTurn(Posture posture, Vector3 axis)
    {
        float degrees = 0f;
        for (int bone = BoneOfJoint[Body.Head]; bone >= 0; bone = Bones[bone].Parent)
            degrees += Vector3.Dot(Bones[bone].Frame * RestFrames.Response(Rules, Bones[bone].Name, posture), axis);
        return degrees;
    }

    BonePose[] LocalPoses(Puppet puppet, IEnumerable<int> bones)
    {
        BonePose[] model = [.. Bones.Select(bone => bone.InModelSpace(puppet))];
        return [.. bones.Select(bone => Bones[bone].Parent is >= 0 and var parent ? Relative(model[bone], model[parent]) : model[bone])];
    }

    static BonePose Relative(BonePose pose, BonePose parent)
    {
        var undo = Quaternion.Conjugate(parent.Rotation);
        return new BonePose(undo * (pose.Position - parent.Position), Quaternion.Normalize(undo * pose.Rotation));
    }
}
