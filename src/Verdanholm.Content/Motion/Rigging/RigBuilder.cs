using Verdanholm.Content.Motion.Puppetry;
using Verdanholm.Game.Species;
using static Verdanholm.Game.Creatures.Creature;

namespace Verdanholm.Content.Motion.Rigging;

/// <summary>Makes a bone of every joint, and adds the markers and sockets that a species' rules look for.</summary>
sealed partial class RigBuilder(Physique body, LegPlan footwork, SpeciesRules? rules, Quaternion facing)
{
    readonly List<RigBone> bones = [];
    readonly int[] boneOfJoint = new int[body.Joints.Count];

    /// <summary>Joints that hang from a marker instead of their own parent.</summary>
    readonly Dictionary<int, int> adopted = [];

    public (IReadOnlyList<RigBone> Bones, int[] BoneOfJoint) Build()
    {
        if (footwork.Ik == IkType.Flying)
            AddWithers();
        for (int joint = 0; joint < body.Joints.Count; joint++)
        {
            if (PlacedLimbs.FirstOrDefault(limb => joint == limb.Socket || joint == limb.Knee || joint == limb.Ankle) is { } limb)
                AddLimbJoint(limb, joint);
            else
                AddJoint(joint, NameOf(joint));
        }

        // Some species find the mouth under a later child of the head than the jaw.
        var mouth = body.Skeleton["Mouth"].Position;
        for (int branch = 1; branch <= (rules?.MouthBranch ?? 0); branch++)
            AddSocket("Lips", AddSocket("Muzzle", boneOfJoint[body.Head], mouth), mouth);

        foreach (string name in rules?.BoneNames.Except(bones.Select(bone => bone.Name)).ToList() ?? [])
        {
            if (name == SpeciesRules.FishBone)
                bones.Add(new RigBone(name, boneOfJoint[body.Jaw], body.Jaw, mouth, Quaternion.Euler(0f, 90f, 0f)) { IsAnimated = false });
            else if (name == rules!.Travel?.Bone)
                AddSocket(name, boneOfJoint[Physique.Root], body.At(Physique.Root));
        }

        return (bones, boneOfJoint);
    }

    /// <summary>
    /// The rules take the first bone's height for the animal's, and feel for the ground half that far below its feet.
    /// A flyer's hips are so low that one set down just above the ground would hover there for ever.
    /// </summary>
    void AddWithers()
    {
        const float lowest = 2.2f;
        var point = Vector3.Up * MathF.Max(body.Height * 1.25f, lowest);
        adopted[Physique.Root] = Add(new RigBone("Withers", -1, -1, point, Quaternion.Identity) { IsAnimated = false });
    }

    string NameOf(int joint) => body.Joints[joint].Name switch
    {
        "Right_Arm0" when rules?.BoneNames.Contains("Arm1") == true => "Arm1",
        "Left_Arm0" when rules?.BoneNames.Contains("Arm2") == true => "Arm2",
        var name => name,
    };

    int ParentOf(int joint) =>
        adopted.TryGetValue(joint, out int marker) ? marker : body.Joints[joint].Parent is >= 0 and var parent ? boneOfJoint[parent] : -1;

    int AddJoint(int joint, string name, Quaternion? frame = null)
    {
        // Clips never move the mouth point, the toes or the fingers by themselves.
        int parent = body.Joints[joint].Parent;
        bool isTip = parent == body.Jaw || body.Limbs.Any(limb => !limb.IsWing && limb.Digits.Contains(parent));
        frame ??= RestFrames.Meeting(WishesFor(name, MeaningsOf(joint)));
        return boneOfJoint[joint] = Add(new RigBone(name, ParentOf(joint), joint, body.At(joint), frame.Value) { IsAnimated = !isTip });
    }

    int AddSocket(string name, int parent, Vector3 point) =>
        Add(new RigBone(name, parent, bones[parent].Joint, point, RestFrames.Meeting(WishesFor(name, []))) { IsAnimated = false });

    int Add(RigBone bone)
    {
        bones.Add(bone);
        return bones.Count - 1;
    }

    RestFrames.Meaning[] MeaningsOf(int joint) =>
        joint == Physique.Root ? [.. RestFrames.Attitude.Select(meaning => meaning with { Axis = facing * meaning.Axis })]
        : joint == body.Jaw ? RestFrames.Jaw
        : body.Tail.Contains(joint) || body.Joints[joint].Name == "Body" ? RestFrames.HindEnd
        : body.Limbs.Any(limb => limb.Socket == joint) ? RestFrames.Arm
        : RestFrames.ForeEnd;

    IEnumerable<(Vector3 Local, Vector3 Model)> WishesFor(string name, RestFrames.Meaning[] meanings)
    {
        if (rules?.Travel is { } travel && travel.Bone == name)
            yield return (travel.Ahead, facing * Vector3.Forward);
        foreach (var meaning in meanings)
            yield return (RestFrames.Response(rules, name, meaning.Posture), meaning.Axis);

        // Swimmers slip to their left along the head's X axis.
        if (name == SpeciesRules.HeadBone && footwork.Ik == IkType.None)
            yield return (Vector3.Right, facing * Vector3.Left);
    }
}
