using Verdanholm.Content.Anatomy;
using Verdanholm.Content.Bestiary;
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

    Mesh Mesh => Breed.Model.Mesh;

    /// <summary>At rest, but with the mouth open: wide if it has teeth to show.</summary>
    public Sitter Snarling()
    {
        var jaw = Breed.Skeleton["Jaw"];
        var open = Matrix4x4.CreateRotationX((Breed.Animal.Skull.Teeth.Count > 0 ? 24f : 9f) * Angles.ToRadians, jaw.Position);
        return this with { Pose = [.. Breed.Skeleton.Joints.Select(joint => joint == jaw ? open : Matrix4x4.Identity)] };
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
