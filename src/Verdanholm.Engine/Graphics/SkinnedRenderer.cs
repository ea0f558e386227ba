namespace Verdanholm.Engine.Graphics;

/// <summary>A mesh that follows bones. Its bounds are those of its rest pose, carried by its own node.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    /// <summary>What fits in the constants that every graphics card offers a vertex shader.</summary>
    public const int MostBones = 80;

    public required Node[] Bones { get; init; }

    /// <summary>For each bone, from the mesh's space to the bone's at rest.</summary>
    public required Matrix4x4[] BindPoses { get; init; }

    /// <summary>How much of the mesh's blend shape shows, from 0 to 100.</summary>
    public float ShapeWeight { get; set; }

    /// <summary>The bind poses of bones that now stand at rest, for a mesh in the space of <paramref name="meshNode"/>.</summary>
    public static Matrix4x4[] BindPosesOf(Node meshNode, IEnumerable<Node> bones) =>
        [.. bones.Select(bone => Matrix4x4.Invert(bone.WorldMatrix, out var toBone) ? meshNode.WorldMatrix * toBone : Matrix4x4.Identity)];

    /// <summary>From the mesh's space to the world, for a vertex that follows only this bone.</summary>
    public Matrix4x4 SkinMatrix(int bone) => BindPoses[bone] * Bones[bone].WorldMatrix;
}
