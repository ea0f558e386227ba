namespace Verdanholm.Engine.Land;

/// <summary>A small plant that is counted by the cell instead of being placed one by one.</summary>
public sealed class DetailLayer(SceneryModel model)
{
    /// <summary>How far apart the lush and the dry patches lie, in world units.</summary>
    public const float PatchSize = 46f;

    public SceneryModel Model => model;
    public (float Min, float Max) Scale { get; init; } = (0.8f, 1.25f);
    public Colour Lush { get; init; } = Colour.White;
    public Colour Dry { get; init; } = Colour.White;

    /// <summary>Plants per cell, by row (Z) and column (X). Empty until painted.</summary>
    public byte[,] Counts { get; set; } = new byte[0, 0];

    /// <summary>Nothing grows outside the map.</summary>
    public int CountAt(int row, int column) =>
        (uint)row < Counts.GetLength(0) && (uint)column < Counts.GetLength(1) ? Counts[row, column] : 0;
}
