using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Species;

// The bends that are laid over the animation each frame.
public abstract partial class SpeciesCreature
{
    /// <summary>Degrees by which a hatchling carries each neck bone higher than an adult.</summary>
    public float neckHigh;

    /// <summary>Degrees of fixed pitch at the base of the tail.</summary>
    public float tailOffest;

    /// <summary>Degrees added to both hips.</summary>
    public float crossLegOffet;

    /// <summary>Degrees of fixed pitch on a flyer's root bone.</summary>
    public float rootOffset;

    Node head = null!;
    Node mouth = null!;
    Node? fish_Grab_Bone;
    Node[][] bentBones = [];
    Limbs? limbs;

    /// <summary>The bone of the species' travel axis, or else the head.</summary>
    protected Node TravelBone { get; private set; } = null!;

    protected Node Bone(string name) =>
        Node.Children[0].FindBelow(name) ?? throw new InvalidOperationException($"The rig of {GetType().Name} has no bone \"{name}\".");

    protected sealed override void OnPosed()
    {
        if (!isActive)
            return;

        headPos = mouth.Position;
        BeginPose();
        var posture = ReadPosture();
        for (int i = 0; i < bentBones.Length; i++)
        {
            var turn = Rules.Bends[i].Turn(posture);
            foreach (var bone in bentBones[i])
                bone.Turn(turn);
        }

        if (!isDead && Rules.Jaw is { } flinch)
            head.Children[0].Turn(flinch(posture));
        GetGroundPos(Rules.Body.Ik, limbs, size * Rules.Body.FeetOffset);
        EndPose();
    }

    protected virtual void BeginPose() { }

    protected virtual void EndPose() { }

    void BindBones()
    {
        head = Head ??= Bone(SpeciesRules.HeadBone);
        mouth = head.Children[Rules.MouthBranch].Children[0];
        TravelBone = Rules.Travel is { } travel ? Bone(travel.Bone) : head;
        fish_Grab_Bone = Rules.CatchesFish ? Bone(SpeciesRules.FishBone) : null;
        bentBones = [.. Rules.Bends.Select(bend => bend.Bones.Select(Bone).ToArray())];

        BoneChain[] chains = [.. Rules.Body.Limbs.Select(Bone).Chunk(3).Select(bones => new BoneChain(bones[0], bones[1], bones[2]))];
        limbs = chains is [] ? null : new Limbs(chains[0], chains[1], chains.ElementAtOrDefault(2), chains.ElementAtOrDefault(3));
    }

    Posture ReadPosture() => new()
    {
        HeadX = headX,
        HeadY = headY,
        SpineX = spineX,
        SpineY = spineY,
        Pitch = pitch,
        Roll = roll,
        YawMax = yaw_Max,
        Flinch = lastHit,
        NeckLift = Scalar.Lerp(neckHigh, 0f, growth),
        TailOffset = tailOffest,
        CrossLeg = crossLegOffet,
        RootOffset = rootOffset,
    };
}
