/*
 * Stocks the water with fish. Build makes one root node and one BoidManager, and turns each row of
 * Table into a zone with a child node of its own. The manager gets the Fish template as its
 * prefab, and each fish built from it carries a Wriggle that moves only its body.
 */
using Verdanholm.Content.Island.Models;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.World.Fish;

namespace Verdanholm.Content.Island;

/// <summary>The island's fish. Every shoal keeps near enough to the surface for a swimming hunter to reach it.</summary>
static class Shoals
{
    /// <summary>
    /// Depth of the top of each zone's box below sea level.
    /// </summary>
    const float SurfaceGap = 2f;

    /// <summary>
    /// Sizes are full extents, not halves. Positions are map X and Z; the height comes from Zone.
    /// </summary>
    static readonly (Vector2 Spot, Vector3 Size, int Count, bool Swirls)[] Table =
    [
        (Regions.MirrorLake.Spot + new Vector2(25f, -20f), new(60f, 5f, 60f), 26, false),
        (Landmarks.Falls.Spot, new(24f, 2.5f, 24f), 10, true),
        (Landmarks.Swamp.Spot, new(26f, 3f, 26f), 10, false),
        (new(235f, -535f), new(44f, 4f, 44f), 22, false),
        (Regions.Lagoon.Spot + new Vector2(0f, 20f), new(56f, 9f, 56f), 36, true),
        (Regions.Lagoon.Spot + new Vector2(-15f, -55f), new(56f, 6f, 56f), 24, false),
        (Regions.SouthernDeep.Spot, new(60f, 10f, 60f), 22, true),
    ];

    /// <summary>
    /// The mesh hangs on a child because Wriggle overwrites its node's local rotation each frame,
    /// which on the fish's own node would wipe out its heading.
    /// </summary>
    static readonly Template Fish = new("Fish", node =>
    {
        node.Add(new Boid { speed = 7f, rotationSpeed = 6f, neighborDistance = 7f, desiredSeparation = 3f, cohesionStrength = 0.8f });
        var body = node.AddChild("Body");
        body.Add(new MeshRenderer { Mesh = FishModel.Mesh, Materials = [FishModel.Material], CastsShadows = false });
        body.Add<Wriggle>();
    });

    public static void Build(Scene scene)
    {
        var node = scene.AddRoot("Shoals");
        node.Add(new BoidManager { fishPrefab = Fish, zones = [.. Table.Select(row => Zone(node, row.Spot, row.Size, row.Count, row.Swirls))] });
    }

    static BoidManager.FishZone Zone(Node parent, Vector2 spot, Vector3 size, int count, bool swirls)
    {
        var root = parent.AddChild("Shoal");
        // Half the height is taken off as well, so that the box hangs from its top: a height of 10
        // puts the middle 7 below sea level and the bottom 12 below.
        root.Position = new Vector3(spot.X, IslandMap.SeaLevel - SurfaceGap - size.Y / 2f, spot.Y);
        return new()
        {
            root = root,
            boundsSize = size,
            fishCount = count,
            cellSize = 8f,
            swirlEnabled = swirls,
            swirlStrength = 5f,
            updateInterval = 2,
        };
    }

    /// <summary>Swings a fish from side to side about its head.</summary>
    sealed class Wriggle : Component
    {
        const float BeatsPerSecond = 2.4f;
        const float SwingDegrees = 11f;

        float phase;

        protected override void OnStart() => phase = CosmeticDice.Value();

        protected override void OnFrame()
        {
            // Wrapping at 1 keeps the phase small, and the sine joins up there without a jump. A
            // phase of 0.25 is the full 11 degree swing.
            phase = (phase + Time.Delta * BeatsPerSecond) % 1f;
            Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Up, MathF.Sin(phase * MathF.Tau) * SwingDegrees * Angles.ToRadians);
        }
    }
}
