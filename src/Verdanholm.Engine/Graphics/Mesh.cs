namespace Verdanholm.Engine.Graphics;

/// <summary>
/// Triangles that never change once made. Seen from its front a triangle (a, b, c) winds clockwise:
/// its normal is Cross(b − a, c − a). The optional streams are either empty or as long as the positions.
/// </summary>
public sealed class Mesh
{
    Bounds? bounds;

    public required string Name { get; init; }
    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public Vector2[] Uvs { get; init; } = [];
    public Colour[] Colours { get; init; } = [];
    public BoneWeights[] Weights { get; init; } = [];

    /// <summary>The mesh's one blend shape: how far each vertex moves at full weight.</summary>
    public Vector3[] ShapeOffsets { get; init; } = [];

    /// <summary>One list of triangle indices for each material.</summary>
    public required int[][] Parts { get; init; }

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);
    public int TriangleCount => Parts.Sum(part => part.Length) / 3;
}

/// <summary>Up to four bones that move a vertex, and their shares, which add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}
