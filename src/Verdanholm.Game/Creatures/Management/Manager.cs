using Verdanholm.Engine.Land;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Creatures;

/// <summary>
/// The scene's one creature manager, on the main camera. It keeps the registry and the settings that all creatures read,
/// spawns them, and runs the camera and the lock-on.
/// </summary>
public sealed partial class Manager : Component
{
    /// <summary>A <see cref="message"/>: the player tried to feed with neither food nor water in reach.</summary>
    public const int NothingToFeedOn = 1;

    /// <summary>Camera, input and lock-on work only while this is set.</summary>
    public bool useManager = true;

    public int FPS_Limit = 60;
    public bool showFPS = true;
    public float fps;
    public int message;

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
    public bool onRain;
    public Template? blood;

    /// <summary>Every creature of the scene. One that was destroyed other than by <see cref="Remove"/> stays listed.</summary>
    public List<Creature> creaturesList = [];

    public List<Carcuss> carcussList = [];

    /// <summary>What a herbivorous player can eat.</summary>
    public List<Node> herbPlantList = [];

    /// <summary>The index of the creature that the camera follows and the player steers.</summary>
    public int selected;

    public Terrain? t;

    float timer;
    float frame;

    public static Manager? Instance => Stage.Current.Scenes.Single<Manager>();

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

    /// <summary>Moves the selection on, or with −1 back, wrapping round.</summary>
    public void SelectNext(int step) => selected = (selected + step + creaturesList.Count) % Math.Max(1, creaturesList.Count);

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
    }

    void CountFrame()
    {
        frame++;
        timer += Time.UnscaledDelta;
        if (timer >= 1f)
            (fps, frame, timer) = (frame, 0f, 0f);
    }

    void Browse()
    {
        int step = Input.WasPressed(Controls.PreviousCreature) ? -1 : Input.WasPressed(Controls.NextCreature) ? 1 : 0;
        if (step != 0)
            SelectNext(step);
        if (Input.WasPressed(Controls.NextCameraMode))
            cameraMode = cameraMode == WatchCamera ? FreeCamera : cameraMode + 1;
    }
}
