/*
 * Builds the moving water and lava of the island as textured ribbons, with particle emitters for
 * spray and smoke. Build hangs them under one root node: Lay makes a ribbon from a RiverCourse and
 * Emit places a particle style. The stream and falls take their courses from Waterways, while
 * LavaCourse works out its own from the gully that Relief cuts into the volcano, so the lava
 * follows any change to that gully.
 */
using Verdanholm.Content.Effects;
using Verdanholm.Content.Island.Ground;
using Verdanholm.Content.Weather;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Island;

/// <summary>What runs downhill: the highland stream, its falls, and the lava from the crater.</summary>
public static class Flows
{
    const float RepeatsPerUnit = 1f / 20f;

    /// <summary>
    /// At 46 particles a second, each living up to 2.1 seconds, about 97 are alive at once, which
    /// fits the capacity of 110. Raising Rate or Life means raising Capacity too.
    /// </summary>
    static readonly ParticleStyle Torrent = new(ParticlePictures.Puff)
    {
        Rate = 46f,
        Capacity = 110,
        Life = (1.9f, 2.1f),
        Size = (2.5f, 4.5f),
        Speed = (9f, 13f),
        Source = Bounds.Around(Vector3.Zero, new Vector3(7f, 0.3f, 1f)),
        Direction = Vector3.Forward,
        Gravity = 28f,
        Growth = 2f,
        Facing = ParticleFacing.Streak,
        StreakSeconds = 0.3f,
        Colour = new Colour(1f, 1f, 1f, 0.7f),
        Fade = (0.1f, 0.1f),
    };

    static readonly ParticleStyle Mist = new(ParticlePictures.Puff)
    {
        Rate = 7f,
        Life = (2.5f, 4f),
        Size = (9f, 14f),
        Speed = (3f, 8f),
        Source = Bounds.Around(Vector3.Zero, new Vector3(10f, 1f, 4f)),
        Spread = 0.8f,
        Drag = 0.5f,
        Growth = 2.2f,
        Colour = new Colour(1f, 1f, 1f, 0.5f),
        Fade = (0.15f, 0.7f),
    };

    /// <summary>
    /// The plume leans about 24 degrees towards +X. Build emits it with no rotation, so that lean
    /// is also its direction in the world.
    /// </summary>
    internal static readonly ParticleStyle Smoke = new(ParticlePictures.Puff)
    {
        Rate = 1.6f,
        Life = (20f, 26f),
        Size = (44f, 64f),
        Speed = (11f, 14f),
        Source = Bounds.Around(Vector3.Zero, new Vector3(12f, 4f, 12f)),
        Direction = Vector3.Normalize(new Vector3(0.45f, 1f, 0f)),
        Spread = 0.12f,
        Growth = 3.4f,
        Colour = new Colour(0.56f, 0.53f, 0.52f, 0.62f),
        Fade = (0.08f, 0.7f),
    };

    /// <summary>Every ribbon that the river generator lays, by name.</summary>
    public static IReadOnlyList<(string Name, RiverCourse Course)> Courses =>
        [("River", Waterways.River), ("Stream", Waterways.Stream), ("Falls", Waterways.Falls), ("Lava", LavaCourse())];

    public static void Build(Scene scene)
    {
        // The lower river needs no ribbon: it lies at sea level, so the sea's own surface fills its bed.
        var node = scene.AddRoot("Flows");
        Lay(node, "Stream", Waterways.Stream, Sea.RiverMaterial());
        Lay(node, "Falls", Waterways.Falls, new Material(Shader.Unlit)
        {
            MainTexture = FlowTextures.WhiteWater,
            ["_Daylit"] = 1f,
            TwoSided = true,
            ["_Scroll"] = 1.4f,
        });

        // The lip is the second point and the foot the second to last, so the falls need at least
        // four points for the two to differ and run downstream. Flat drops the height, which keeps
        // the emitters level.
        Vector3 lip = Waterways.Falls.Points[1].position, foot = Waterways.Falls.Points[^2].position;
        var downstream = Quaternion.Look((foot - lip).Flat);
        Emit(node, "Torrent", Torrent, lip, downstream);
        Emit(node, "Mist", Mist, foot, downstream);

        // The red above 1 brightens the picture beyond its painted colours, and the scroll is far
        // slower than the 1.4 of the falls.
        var lava = new Material(Shader.Unlit) { MainTexture = FlowTextures.Lava, Colour = new Colour(1.7f, 1.1f, 1f), ["_Scroll"] = 0.08f };
        Lay(node, "Lava", LavaCourse(), lava);
        Emit(node, "Smoke", Smoke, Landmarks.Crater.Centre + Vector3.Up * 20f, Quaternion.Identity);
    }

    /// <summary>Out of the crater and down the gully below its breach, a little above the ground.</summary>
    internal static RiverCourse LavaCourse()
    {
        const int Points = 30;
        const float Step = 8f, Clearance = 3.5f;
        // Keyed by point number, not by distance: wide across the crater, then narrow down the
        // gully. The last point is 29, so the ribbon ends just short of the final key.
        var width = new Curve((0f, 20f), (2f, 48f), (4f, 44f), (7f, 18f), (22f, 19f), (Points, 3f));
        return new([.. Enumerable.Range(0, Points).Select(i => new ProceduralRiver.RiverControlPoint
        {
            position = IslandMap.OnGround(Relief.Gully((i - 3) * Step)) + Vector3.Up * Clearance,
            width = width.At(i),
        })]);
    }

    static void Lay(Node parent, string name, RiverCourse course, Material material)
    {
        var node = parent.AddChild(name);
        var river = node.Add(new ProceduralRiver { controlPoints = [.. course.Points], curveResolution = 6, uvTiling = RepeatsPerUnit });
        // The ribbon has to be given its points before it is updated, since they shape it.
        river.UpdateRiver();
        node.Require<MeshRenderer>().Materials = [material];
    }

    static void Emit(Node parent, string name, ParticleStyle style, Vector3 position, Quaternion rotation)
    {
        var node = parent.AddChild(name);
        (node.Position, node.Rotation) = (position, rotation);
        node.Add(new ParticleEmitter { Style = style });
    }
}
