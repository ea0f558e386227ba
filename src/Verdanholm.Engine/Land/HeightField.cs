namespace Verdanholm.Engine.Land;

/// <summary>
/// Ground heights on a square grid, in the terrain's own space: X and Z from 0 to <see cref="Size"/>.
/// Every cell is split along the diagonal from (x, z) to (x + 1, z + 1). Drawing, collision and feet all use this split.
/// </summary>
public sealed class HeightField(int resolution, Vector3 size)
{
    readonly float[] heights = new float[resolution * resolution];

    /// <summary>Samples along one side.</summary>
    public int Resolution => resolution;

    /// <summary>Width, greatest height and length.</summary>
    public Vector3 Size => size;

    public Vector2 CellSize { get; } = size.XZ / (resolution - 1);

    /// <summary>The height of a sample, in world units. Reads beyond the edge give the edge.</summary>
    public float this[int x, int z]
    {
        get => heights[Math.Clamp(z, 0, resolution - 1) * resolution + Math.Clamp(x, 0, resolution - 1)];
        set => heights[z * resolution + x] = value;
    }

    public Vector3 Vertex(int x, int z) => new(x * CellSize.X, this[x, z], z * CellSize.Y);

    public float HeightAt(float x, float z)
    {
        var (corner, offset, rise) = TriangleAt(x, z);
        return corner + Vector2.Dot(offset, rise);
    }

    /// <summary>The normal of the very triangle under a point.</summary>
    public Vector3 FaceNormalAt(float x, float z) => NormalOf(TriangleAt(x, z).Rise / CellSize);

    /// <summary>A normal that varies smoothly from cell to cell.</summary>
    public Vector3 NormalAt(float x, float z) => NormalOf(new Vector2(
        HeightAt(x + CellSize.X, z) - HeightAt(x - CellSize.X, z),
        HeightAt(x, z + CellSize.Y) - HeightAt(x, z - CellSize.Y)) / (2f * CellSize));

    /// <summary>In degrees from level.</summary>
    public float SlopeAt(float x, float z) => Vector3.Angle(NormalAt(x, z), Vector3.Up);

    static Vector3 NormalOf(Vector2 gradient) => Vector3.Normalize(new Vector3(-gradient.X, 1f, -gradient.Y));

    (float Corner, Vector2 Offset, Vector2 Rise) TriangleAt(float x, float z)
    {
        var grid = Vector2.Clamp(new Vector2(x, z) / CellSize, Vector2.Zero, new Vector2(resolution - 1));
        int i = Math.Min((int)grid.X, resolution - 2), j = Math.Min((int)grid.Y, resolution - 2);
        var offset = grid - new Vector2(i, j);
        float near = this[i, j], far = this[i + 1, j + 1];
        var rise = offset.X >= offset.Y
            ? new Vector2(this[i + 1, j] - near, far - this[i + 1, j])
            : new Vector2(far - this[i, j + 1], this[i, j + 1] - near);
        return (near, offset, rise);
    }
}
