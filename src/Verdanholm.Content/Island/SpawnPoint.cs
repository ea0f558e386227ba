namespace Verdanholm.Content.Island;

/// <summary>Where a run may begin.</summary>
/// <param name="Spot">World X and Z.</param>
/// <param name="Heading">The yaw, in degrees, that looks at the view.</param>
public readonly record struct SpawnPoint(Vector2 Spot, float Heading)
{
    /// <summary>On the ground, or on the surface where there is water.</summary>
    public Vector3 Position => new(Spot.X, MathF.Max(IslandMap.HeightAt(Spot), IslandMap.SeaLevel), Spot.Y);

    public Quaternion Rotation => Quaternion.Euler(0f, Heading, 0f);
}
