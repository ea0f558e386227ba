namespace Verdanholm.Engine.Graphics;

/// <summary>All the copies of one kind, sorted into square cells for culling. Never changes, so any thread may make it.</summary>
public sealed class Scatter
{
    // Enough cells within reach to cull well, few enough that walking them costs nothing.
    const float CellsPerReach = 6f;
    const float SmallestCell = 32f;
    const float LargestCell = 128f;

    public Scatter(ScatterKind kind, IEnumerable<ScatterCopy> copies)
    {
        Kind = kind;
        var shape = kind.Levels[0].Mesh.Bounds;
        CentreHeight = shape.Centre.Y;
        Radius = kind.Levels[0].Mesh.Positions.Max(point => Vector3.Distance(point, Vector3.Up * CentreHeight));
        float cellSize = Scalar.Clamp(kind.Reach / CellsPerReach, SmallestCell, LargestCell);
        Cells = [.. copies.GroupBy(copy => Vector2.Round(copy.Position.XZ / cellSize)).Select(cell => MakeCell([.. cell], shape))];
    }

    public ScatterKind Kind { get; }
    public ScatterCell[] Cells { get; }

    /// <summary>How far above its foot the middle of an unscaled copy lies.</summary>
    public float CentreHeight { get; }

    /// <summary>How far an unscaled copy reaches from its middle.</summary>
    public float Radius { get; }

    static ScatterCell MakeCell(ScatterCopy[] copies, Bounds shape)
    {
        var bounds = Bounds.Empty;
        foreach (var copy in copies)
            bounds = bounds.Including(shape.Transformed(Matrix4x4.Compose(copy.Position, copy.Rotation, copy.Scale)));

        // Shuffled, so that thinning from the end of the list leaves an even spread.
        int[] order = [.. copies.Select(copy => HashOf(copy.Position))];
        Array.Sort(order, copies);
        return new ScatterCell(bounds, copies);
    }

    static int HashOf(Vector3 position) => (int)(Noise.Hash((int)(position.X * 16f), (int)(position.Z * 16f)) * (1 << 24));
}

/// <summary>Neighbouring copies. The earlier a copy is listed, the farther away it is still drawn.</summary>
public sealed record ScatterCell(Bounds Bounds, ScatterCopy[] Copies);
