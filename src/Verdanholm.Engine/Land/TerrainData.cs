namespace Verdanholm.Engine.Land;

/// <summary>A land's shape, its ground and what grows on it. Once authored it is only read, so games may share it.</summary>
public sealed class TerrainData(HeightField heights)
{
    public HeightField Heights => heights;
    public Vector3 Size => heights.Size;

    /// <summary>At most eight.</summary>
    public IReadOnlyList<GroundLayer> Layers { get; init; } = [];

    public LayerWeights Weights { get; init; } = new(1, 0);

    /// <summary>Grass and other small plants, each with a count for every height sample.</summary>
    public IReadOnlyList<DetailLayer> Details { get; init; } = [];

    public IReadOnlyList<SceneryModel> TreePrototypes { get; init; } = [];

    /// <summary>Everything that is placed one by one: trees, and also bushes, boulders and corals.</summary>
    public IReadOnlyList<TreeInstance> Trees { get; set; } = [];

    public int DetailResolution => heights.Resolution;

    /// <summary>The smooth normal at a place given as 0 to 1 along X and Z.</summary>
    public Vector3 InterpolatedNormal(float u, float v) => heights.NormalAt(u * Size.X, v * Size.Z);

    /// <summary>Stands a tree on the ground, in the terrain's own space.</summary>
    public Placement Place(in TreeInstance tree)
    {
        var foot = tree.Position * Size;
        foot.Y += heights.HeightAt(foot.X, foot.Z);
        return new Placement(foot, tree.Rotation, tree.WidthScale, tree.HeightScale, tree.Colour);
    }

    /// <summary>One of the plants that a detail cell counts, in the terrain's own space. It always comes up in the same spot.</summary>
    public Placement PlaceDetail(int layer, int row, int column, int index)
    {
        var detail = Details[layer];
        float Draw(int which) => Noise.Hash(column, row, (layer * 64 + index) * 8 + which);

        var spot = new Vector2(column + Draw(0) - 0.5f, row + Draw(1) - 0.5f) * heights.CellSize;
        float scale = float.Lerp(detail.Scale.Min, detail.Scale.Max, Draw(2));
        float dryness = 0.35f + Noise.Smooth(spot.X / DetailLayer.PatchSize, spot.Y / DetailLayer.PatchSize) * 0.7f + Draw(3) * 0.3f;
        var foot = new Vector3(spot.X, heights.HeightAt(spot.X, spot.Y), spot.Y);
        return new Placement(foot, Draw(4) * MathF.Tau, scale, scale * (0.8f + 0.4f * Draw(5)), Colour.Lerp(detail.Lush, detail.Dry, dryness));
    }
}
