namespace Verdanholm.Engine.Graphics;

/// <summary>Something that stands about in great numbers: a tree, a fern, a tuft, a rock.</summary>
/// <param name="Levels">From the most detailed to the lightest. The last one's reach is as far as any copy is seen.</param>
public sealed record ScatterKind(params ScatterLevel[] Levels)
{
    /// <summary>From this distance on ever fewer copies are drawn, down to none at the end of the last level.</summary>
    public float ThinFrom { get; init; } = float.MaxValue;

    /// <summary>How far the wind moves a vertex whose colour has full alpha, in world units.</summary>
    public float Sway { get; init; }

    /// <summary>Whether a flat picture of the first level may stand in for the last.</summary>
    public bool EndsAsCard { get; init; }

    public bool CastsShadows { get; init; } = true;

    public float Reach => Levels[^1].Reach;
}

/// <summary>What is drawn up to a distance from the camera, at full quality. There is a material for each part of the mesh.</summary>
public sealed record ScatterLevel(float Reach, Mesh Mesh, params Material[] Materials);

/// <summary>One copy, in the world.</summary>
/// <param name="Tint">As <see cref="Colour.Packed"/>; multiplies the mesh's colours.</param>
public readonly record struct ScatterCopy(Vector3 Position, Quaternion Rotation, Vector3 Scale, uint Tint = uint.MaxValue);
