using Verdanholm.Engine.Physics;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.World;
using static Verdanholm.Game.Creatures.Creature;

namespace Verdanholm.Game.Creatures;

/// <summary>Stocks a place with one species, and restocks it while the player is too far away to see.</summary>
public sealed class DinoArea : Component
{
    const float CheckSeconds = 10f;
    const float RefillDistance = 500f;
    const int HerdRange = 1000;

    /// <summary>How near the player may come before a member fights or flees.</summary>
    const int AlarmRange = 50;

    /// <summary>Members befriend one another.</summary>
    public bool herdBehavior;

    public Dinos creaturePrefab;
    public int spawnCount = 5;
    public float creatureScale = 0.6f;
    public float creatureHealth = FullStat;

    /// <summary>Where members appear, in the area's own space. Too few are used in turn; with none they appear at the area itself.</summary>
    public List<Vector3> points = [];

    // For GenerateRandomPoints.
    public float radius = 4f;
    public int groundCheckHeight = 300;
    public int groundOffset = 2;
    public LayerMask groundMask = Layers.Walkable;

    public List<Creature> creatures = [];

    /// <summary>Raised for each new member, for the scene to give it a local character.</summary>
    public Hook<Creature> Admitted { get; } = new();

    static Creature? Player => GameManager.Instance?.playerController.OrNull();

    public void AssignFriendsAndEnemies()
    {
        if (Player is not { herbivorous: false } hunter)
            return;
        foreach (var member in creatures.Where(member => member.herbivorous))
            Alarm(member, hunter);
    }

    public void CheckIfDinoToSpawn()
    {
        // Counted before the dead are dropped, so that a loss is made good one check later.
        int missing = spawnCount - creatures.Count;
        creatures.RemoveAll(static member => member.isDead || member.IsDestroyed);
        var player = Player;
        if (player is not null && Vector3.Distance(Node.Position, player.Node.Position) < RefillDistance)
            return;

        for (int index = 0; index < missing; index++)
        {
            var newcomer = Spawn(index);
            if (herdBehavior && player is not null)
                Alarm(newcomer, player);
            Admit(newcomer);
        }
    }

    public void GenerateRandomPoints()
    {
        ClearPoints();
        for (int i = 0; i < spawnCount; i++)
        {
            var offset = Dice.InUnitCircle() * radius;
            points.Add(Node.ToLocalPoint(GetGroundPosition(Node.Position.Flat + new Vector3(offset.X, groundCheckHeight, offset.Y))));
        }
    }

    public void ClearPoints() => points.Clear();

    public Vector3 GetGroundPosition(Vector3 rayStart)
    {
        if (PhysicsWorld.Current.CastRay(rayStart, Vector3.Down, out var ground, mask: groundMask))
            return ground.Point + Vector3.Up * groundOffset;

        Log.Warning("No ground detected - using default height");
        return rayStart with { Y = groundOffset };
    }

    protected override void OnWake()
    {
        for (int index = 0; index < spawnCount; index++)
        {
            var member = Spawn(index);
            SetFounderRates(member);
            Admit(member);
        }

        // The player is spawned after the areas have woken.
        After(1f, AssignFriendsAndEnemies);
        Every(CheckSeconds, CheckIfDinoToSpawn, firstAfter: CheckSeconds);
    }

    /// <summary>For the first members only; replacements keep their species' own rates.</summary>
    static void SetFounderRates(Creature member)
    {
        member.hungerSpeed = 0.5f;
        member.healSpeed = 1.5f;
        member.healthreducespeed = 0.5f;
        member.statreduceSpeed = 0.4f;
        member.statSpeed = 0.1f;
    }

    static void Alarm(Creature member, Creature enemy) => member.targetEditor.Add(new TargetEditor(enemy.Node, TargetType.Enemy, AlarmRange));

    Creature Spawn(int index) => Stage.Scenes.Require<Manager>().SpawnCreature(
        (int)creaturePrefab, randSize: true, creatureScale, creatureHealth, randSkin: true, skin: 1, eye: 1, isAI: true,
        Node.ToWorldPoint(points.Count > 0 ? points[index % points.Count] : Vector3.Zero));

    void Admit(Creature newcomer)
    {
        for (int i = 0; herdBehavior && i < creatures.Count; i++)
        {
            newcomer.targetEditor.Add(new TargetEditor(creatures[i].Node, TargetType.Friend, HerdRange));
            creatures[i].targetEditor.Add(new TargetEditor(newcomer.Node, TargetType.Friend, HerdRange));
        }

        creatures.Add(newcomer);
        Admitted.Raise(newcomer);
    }
}
