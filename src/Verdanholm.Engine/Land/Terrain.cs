using Verdanholm.Engine.Graphics;

namespace Verdanholm.Engine.Land;

/// <summary>Puts land in a scene. The node is its corner of least X and Z, and is never turned or scaled.</summary>
public sealed class Terrain : Component
{
    public static Terrain? Active => Stage.Current.Scenes.Single<Terrain>();

    public required TerrainData Data { get; init; }

    /// <summary>Pictures that lie over the whole terrain, by name.</summary>
    public ShaderValues Maps { get; } = new();

    public Vector3 Origin => Node.Position;

    /// <summary>The ground's height under a world point, without the height of <see cref="Origin"/>.</summary>
    public float SampleHeight(Vector3 world) => Data.Heights.HeightAt(world.X - Origin.X, world.Z - Origin.Z);

    /// <summary>The smooth normal of the ground under a world point.</summary>
    public Vector3 SampleNormal(Vector3 world) => Data.Heights.NormalAt(world.X - Origin.X, world.Z - Origin.Z);

    /// <summary>The point on the ground straight below or above a world point.</summary>
    public Vector3 OnGround(Vector3 world) => world with { Y = SampleHeight(world) + Origin.Y };

    /// <summary>Where a world point lies across the terrain: 0 to 1 along X and Z while it is over it.</summary>
    public Vector2 Normalised(Vector3 world) => (world - Origin).XZ / Data.Size.XZ;
}
