using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Motion.Acting;
using Verdanholm.Content.Motion.Rigging;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Pictures;

/// <summary>An animal as it poses for a picture.</summary>
public sealed record Sitter(Breed Breed)
{
    public int Skin { get; init; }

    /// <summary>How much of the youngster's shape shows, from 0 to 1.</summary>
    public float Youth { get; init; }

    /// <summary>For each joint, from the mesh's space to where it is now. None for the rest pose.</summary>
    public IReadOnlyList<Matrix4x4>? Pose { get; init; }

    /// <summary>0 for the full mesh, 1 and 2 for the lighter ones, 3 for the speck's.</summary>
    public int Detail { get; init; }

    public bool HasEyesShut { get; init; }

    internal Texture Eye => HasEyesShut && Breed.Model.HasEyelids ? Breed.Model.ShutEyes[Skin] : Breed.Model.Eyes[0];
    internal Mesh Mesh => Detail == 0 ? Breed.Model.Mesh : Detail > Breed.Model.LighterMeshes.Length ? Breed.Model.SpeckMesh : Breed.Model.LighterMeshes[Detail - 1];

    /// <summary>Caught in one of a <see cref="Mannequin"/>'s states, at a time from 0 to 1.</summary>
    public Sitter Performing(string state, float time)
    {
        var rig = Rig.Of(Breed.ClassName);
        var puppet = new Performance(rig.Body, Mannequin.TakeOf(rig, state)).At(time);
        Matrix4x4 Moved(int joint) => Matrix4x4.Compose(puppet.Carry(joint, Vector3.Zero), puppet.Rotations[joint], Vector3.One);
        return this with
        {
            Pose = [.. Enumerable.Range(0, Breed.Skeleton.Joints.Count).Select(Moved)],
            HasEyesShut = Mannequin.ShutsEyes(state, time),
        };
    }

    /// <summary>At its best: on the move, with the mouth open, and wide if it has teeth to show.</summary>
    public Sitter ShowingOff()
    {
        var skeleton = Breed.Skeleton;
        var moving = Breed.Animal.Plan switch
        {
            BodyPlan.Flyer => Performing("Fly", 0.2f),
            BodyPlan.Swimmer => Performing(Mannequin.Idle, 0.5f),
            _ => Performing("Walk", 0.05f),
        };
        float gape = Breed.Animal.Skull.Teeth.Size > 4f ? 24f : 8f;
        Matrix4x4[] pose = [.. moving.Pose!];
        var open = Matrix4x4.CreateRotationX(gape * Angles.ToRadians, skeleton["Jaw"].Position);
        pose[skeleton.IndexOf("Jaw")] = open * pose[skeleton.IndexOf("Head")];
        return this with { Pose = pose };
    }

    public Vector3[] Positions() =>
        [.. Mesh.Positions.Select((position, i) => Vector3.Transform(position + Mesh.ShapeOffsets[i] * Youth, MatrixOf(Mesh.Weights[i])))];

    internal Vector3[] Normals() => [.. Mesh.Normals.Select((normal, i) => Vector3.TransformNormal(normal, MatrixOf(Mesh.Weights[i])))];

    internal bool IsOnHead(int vertex) => Breed.Skeleton.Joints[Mesh.Weights[vertex].Bone0].Name is "Head" or "Jaw";

    Matrix4x4 MatrixOf(BoneWeights weights) => Pose is null
        ? Matrix4x4.Identity
        : Pose[weights.Bone0] * weights.Shares.X + Pose[weights.Bone1] * weights.Shares.Y
        + Pose[weights.Bone2] * weights.Shares.Z + Pose[weights.Bone3] * weights.Shares.W;
}
