using Verdanholm.Content.Motion.Puppetry;
using Verdanholm.Content.Motion.Rigging;
using Verdanholm.Engine.Animation;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Bestiary;

/// <summary>One copy of a rig as nodes, with the skin on it and an animator to move it.</summary>
sealed class Armature
{
    readonly Node[] bones;

    /// <param name="root">Gets the bones as its first child and the skin as its second.</param>
    /// <param name="rig">What to build.</param>
    /// <param name="skinName">The rules take their states' prefix from it.</param>
    /// <param name="controller">Made from the same rig's clips.</param>
    public Armature(Node root, Rig rig, string skinName, AnimatorController controller)
    {
        Rig = rig;
        Top = root.AddChild(nameof(Armature));
        bones = new Node[rig.Bones.Count];
        foreach (var (i, bone) in rig.Bones.Index())
        {
            bones[i] = (bone.Parent < 0 ? Top : bones[bone.Parent]).AddChild(bone.Name);
            (bones[i].LocalPosition, bones[i].LocalRotation) = rig.Rest[i];
        }

        Skin = AddSkin(root.AddChild(skinName));
        Animator = root.Add(new Animator(controller, [.. rig.Animated.Select(bone => bones[bone])]));
    }

    public Rig Rig { get; }

    /// <summary>The parent of the first bone. Its space is model space.</summary>
    public Node Top { get; }

    public SkinnedRenderer Skin { get; }
    public Animator Animator { get; }

    public Node this[int joint] => bones[Rig.BoneOfJoint[joint]];

    public BoneChain ChainOf(LimbBuild limb) => new(this[limb.Socket], this[limb.Knee], this[limb.Ankle]);

    public void AddEyelids(Func<bool> areShut)
    {
        if (Rig.Breed.Model.HasEyelids)
            Skin.Node.Add(new Eyelids(Skin, Rig.Breed.Model, areShut));
    }

    /// <summary>Adds a node that rides on a joint, and whose own space is model space for as long as the body is at rest.</summary>
    public Node Attach(int joint, string name)
    {
        var node = this[joint].AddChild(name);
        (node.Position, node.Rotation) = (Top.Position, Top.Rotation);
        return node;
    }

    SkinnedRenderer AddSkin(Node node)
    {
        var model = Rig.Breed.Model;
        Node[] joints = [.. Rig.BoneOfJoint.Select(bone => bones[bone])];
        return node.Add(new SkinnedRenderer
        {
            Mesh = model.Mesh,
            LighterMeshes = model.LighterMeshes,
            SpeckMesh = model.SpeckMesh,
            Materials = model.NewMaterials(),
            Bones = joints,
            BindPoses = SkinnedRenderer.BindPosesOf(node, joints),
        });
    }
}
