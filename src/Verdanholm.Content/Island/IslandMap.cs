using Verdanholm.Content.Island.Ground;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;

namespace Verdanholm.Content.Island;

/// <summary>The lie of the land, for whoever places things on it. Needs no running game. A spot is a world X and Z.</summary>
public static class IslandMap
{
    public const float SeaLevel = 55f;

    /// <summary>The side of the terrain, whose middle is the world's origin.</summary>
    public const float Size = 2304f;

    /// <summary>Nothing gets farther than this from the origin along X or Z.</summary>
    public const float Limit = 1080f;

    const float SteepestWalk = 25f;

    static readonly Lazy<HeightField> LazyHeights = new(Relief.Sculpt);
    static readonly Lazy<Texture> LazyPicture = new(MapPicture.Draw);

    public static Vector3 Origin => new(-Size / 2f, 0f, -Size / 2f);

    public static HeightField Heights => LazyHeights.Value;

    /// <summary>The whole terrain from above, north at the top.</summary>
    public static Texture Picture => LazyPicture.Value;

    /// <summary>Open, level ground within sight of water.</summary>
    public static IReadOnlyList<SpawnPoint> LandSpawns { get; } =
    [
        new(new(160f, -250f), 0f),
        new(new(20f, -140f), 140f),
        new(new(220f, -290f), 350f),
        new(new(90f, -490f), 70f),
    ];

    public static IReadOnlyList<SpawnPoint> WaterSpawns { get; } =
    [
        new(new(290f, -620f), 350f),
        new(new(330f, -660f), 320f),
    ];

    public static float HeightAt(Vector2 spot) => Heights.HeightAt(spot.X - Origin.X, spot.Y - Origin.Z);

    /// <summary>In degrees from level.</summary>
    public static float SlopeAt(Vector2 spot) => Heights.SlopeAt(spot.X - Origin.X, spot.Y - Origin.Z);

    /// <summary>How deep the water is; negative on land.</summary>
    public static float DepthAt(Vector2 spot) => SeaLevel - HeightAt(spot);

    public static Vector3 OnGround(Vector2 spot) => new(spot.X, HeightAt(spot), spot.Y);

    public static Vector3 OnGround(float x, float z) => OnGround(new Vector2(x, z));

    /// <summary>Dry, and level enough for any animal.</summary>
    public static bool IsWalkable(Vector2 spot) => DepthAt(spot) < -0.5f && SlopeAt(spot) < SteepestWalk;

    /// <summary>
    /// The nearest ground that can be walked on, <paramref name="inland"/> in from its edge where it goes on so far, since a
    /// bank too steep to stand on slides an animal back into the water. None within <paramref name="farthest"/>.
    /// </summary>
    public static Vector2? FirmGroundNear(Vector2 from, float inland, float farthest = 300f)
    {
        const float Step = 2f, Headings = 32f;
        for (float radius = Step; radius < farthest; radius += Step)
        {
            for (int heading = 0; heading < Headings; heading++)
            {
                var toward = MeshBuilder.Around(heading / Headings).XZ;
                if (!IsWalkable(from + toward * radius) || !IsWalkable(from + toward * (radius + Step)))
                    continue;
                var farIn = from + toward * (radius + inland);
                return IsWalkable(farIn) ? farIn : from + toward * (radius + Step);
            }
        }

        return null;
    }

    /// <summary>The spot of a height sample.</summary>
    internal static Vector2 SpotOf(int column, int row) => new Vector2(column, row) * Relief.CellSize + Origin.XZ;
}
