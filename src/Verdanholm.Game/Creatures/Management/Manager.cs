using Verdanholm.Engine.Land;
using Verdanholm.Game.Profile;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Creatures;

/// <summary>
/// The scene's one creature manager, on the main camera. It keeps the registry and the settings that all creatures read,
/// spawns them, and runs the camera and the lock-on.
/// </summary>
public sealed partial class Manager : Component
{
    /// <summary>Camera, input and lock-on work only while this is set.</summary>
    public bool useManager = true;

    public int FPS_Limit = 60;

    /// <summary>Feet are placed on the ground, and the player can crouch.</summary>
    public bool useIK;

    /// <summary>The ground is found by rays, so that rocks count too, rather than from the terrain's heights.</summary>
    public bool useRaycast;

    /// <summary>Nothing is culled.</summary>
    public bool realtimeGame;

    /// <summary>Steps for which a corpse stays; 0 for ever.</summary>
    public int timeAfterDead = 10000;

    /// <summary>The greatest sideways part of a ground normal that gives a foothold.</summary>
    public float MaxSlope = 0.75f;

    public float waterAlt = 55f;
    public int waterLayer = Layers.Water;

    /// <summary>The mask of what tall herbivores browse on.</summary>
    public int treeLayer = 1 << Layers.Trees;

    public bool onRain;
    public Template? blood;

    /// <summary>Every creature of the scene. One that was destroyed other than by <see cref="Remove"/> stays listed.</summary>
    public List<Creature> creaturesList = [];

    public List<Carcuss> carcussList = [];

    /// <summary>What a herbivorous player can eat.</summary>
    public List<Node> herbPlantList = [];

    /// <summary>The index of the creature that the camera follows and the player steers.</summary>
    public int selected;

    /// <summary>What was tagged as a player when the scene woke.</summary>
    public List<Node> playersList = [];

    /// <summary>Null in a scene without one.</summary>
    public Terrain? t;

    public static Manager? Instance => Stage.Current.Scenes.Single<Manager>();

    public TerrainData? tdata => t?.Data;

    public Vector3 tpos => t?.Origin ?? Vector3.Zero;

    /// <summary>Cells along a side of the height map, and of the grass map.</summary>
    public float tres => tdata?.DetailResolution ?? 0f;

    public Creature? Selected => creaturesList.ElementAtOrDefault(selected) is { Node.IsActive: true } creature ? creature : null;

    /// <summary>Where whatever is spawned belongs, so that it ends with the level.</summary>
    public Scene ContentScene => Node.Scene ?? Stage.Scenes.Active;

    /// <summary>Whether the player's input drives this creature.</summary>
    public bool IsSteering(Creature creature) => cameraMode != FreeCamera && Selected == creature;

    public void Register(Creature creature)
    {
        if (!creaturesList.Contains(creature))
            creaturesList.Add(creature);
    }

    /// <summary>Destroys a creature. The selection stays on whoever had it, or falls to the one before.</summary>
    public void Remove(Creature creature)
    {
        // The lock's markers ride on the creature, and must get off first.
        if (creature == lockTarget)
            Release(creature);

        creature.Node.Destroy();
        int index = creaturesList.IndexOf(creature);
        if (index < 0)
            return;

        creaturesList.RemoveAt(index);
        if (selected >= index && selected > 0)
            selected--;
    }

    public void OnTimeOfDayChanged(TimeOfDay timeOfDay) => onRain = timeOfDay.IsRain;

    protected override void OnWake()
    {
        foreach (var placed in Stage.Scenes.FindTagged(Creature.Tag))
        {
            if (placed.Name.EndsWith("(Clone)", StringComparison.Ordinal))
                placed.Destroy();
            else if (placed.Get<Creature>() is { } creature)
                Register(creature);
        }

        playersList.AddRange(Stage.Scenes.FindTagged(Statics.playerTag));
        t = Terrain.Active;
        if (useManager)
            TakeCamera();
    }

    protected override void OnEnable() => Listen(DayNightCycle.OnTimeOfDayChanged, OnTimeOfDayChanged);

    protected override void OnStart() => SpawnPlayer();

    protected override void OnFrame()
    {
        if (!useManager)
            return;

        if (showFPS)
            CountFrame();
        Stage.Display.TargetFrameRate = FPS_Limit;
        Browse();
        AgeMessage();
    }
}
