namespace Verdanholm.Content.Island;

/// <summary>A named, roughly round part of the island.</summary>
/// <param name="Spot">Its middle on the map: world X (east) and Z (north).</param>
public sealed record Place(string Name, Vector2 Spot, float Radius, Habitat Habitat)
{
    /// <summary>Its middle, on the ground or the sea floor.</summary>
    public Vector3 Centre => IslandMap.OnGround(Spot);

    /// <summary>How far a spot lies outside its edge; negative within.</summary>
    public float Beyond(Vector2 spot) => Vector2.Distance(spot, Spot) - Radius;
}
