namespace Verdanholm.Engine.Land;

/// <summary>One tree of a terrain.</summary>
/// <param name="Prototype">An index into <see cref="TerrainData.TreePrototypes"/>.</param>
/// <param name="Position">0 to 1 across the terrain. Y is a lift above the ground, as a share of the terrain's height.</param>
/// <param name="Rotation">About the vertical, in radians.</param>
public readonly record struct TreeInstance(int Prototype, Vector3 Position, float Rotation)
{
    public float WidthScale { get; init; } = 1f;
    public float HeightScale { get; init; } = 1f;
    public Colour Colour { get; init; } = Colour.White;
}
