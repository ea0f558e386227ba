/*
 * Keeps one ZoneData for each FishZone, at the same index in both lists, so the zones must hold
 * their order once OnStart has stocked them. Each frame, a zone with a root has its grid refilled
 * from the fish's present positions, then one batch stepped, then its losses made up. SpawnOne
 * makes a fish and SpawnBatch deals it to a batch, which is what gets it stepped.
 */
namespace Verdanholm.Game.World.Fish;

/// <summary>Stocks the scene's fish zones, steps their fish a batch each frame, and hands fish over to those who catch them.</summary>
public sealed partial class BoidManager : Component
{
    /// <summary>
    /// An updateInterval of 0 or 1 still gives two batches, so the turn from batch to batch never
    /// divides by zero.
    /// </summary>
    const int FewestBatches = 2;
    const float ShortestRespawnDelay = 0.1f;

    static readonly PerGame<BoidManager> Current = new();

    public Template? fishPrefab;
    public List<FishZone> zones = [];
    public int targetFPS = 120;

    readonly List<ZoneData> zoneData = [];
    readonly HashSet<Boid> reserved = [];

    public static BoidManager? Instance => Current.Value.OrNull();

    public bool IsGroupFlocking(int zone) => zones[zone].groupFlocking;

    public Node? GetZoneRoot(int zone) => zones[zone].root.OrNull();

    public Vector3 GetZoneBoundsSize(int zone) => zones[zone].boundsSize;

    public bool IsSwirlEnabled(int zone) => zones[zone].swirlEnabled;

    public float GetSwirlStrength(int zone) => zones[zone].swirlStrength;

    /// <summary>How many of a zone's fish are left. It forgets those that are not.</summary>
    public int ActiveCount(int zone)
    {
        zoneData[zone].boids.RemoveAll(static fish => !fish.Exists());
        return zoneData[zone].boids.Count;
    }

    public void SpawnBatch(int zone, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The batch with the fewest entries takes the fish, which evens out the work per
            // frame: 50 fish in 4 batches fall 13, 13, 12 and 12.
            if (SpawnOne(zone) is { } fish)
                zoneData[zone].batches.MinBy(static batch => batch.Count)!.Add(fish);
        }
    }

    public Boid? SpawnOne(int zone)
    {
        if (fishPrefab is null || GetZoneRoot(zone) is not { } root)
            return null;

        // A box of 20 by 10 by 20 padded by 0.5 gives 9.5, 4.5 and 9.5. Stopping at zero puts fish
        // on the middle plane when the padding uses up the box.
        var half = Vector3.Max(zones[zone].boundsSize * 0.5f - new Vector3(MathF.Max(zones[zone].spawnEdgePadding, 0f)), Vector3.Zero);
        var local = new Vector3(Dice.Range(-half.X, half.X), Dice.Range(-half.Y, half.Y), Dice.Range(-half.Z, half.Z));
        var node = fishPrefab.Spawn(root.ToWorldPoint(local), Quaternion.Euler(0f, Dice.Range(0, 360), 0f));
        var fish = node.Get<Boid>() ?? node.Add<Boid>();
        fish.Init(this, zone);
        zoneData[zone].boids.Add(fish);

        // While the level is still loading the active scene is another one.
        node.MoveTo(Node.Scene ?? Stage.Scenes.Active);
        return fish;
    }

    protected override void OnWake() => Current.Value = this;

    protected override void OnStart()
    {
        if (fishPrefab is null)
        {
            Log.Error("[BoidManager] Missing fishPrefab");
            Enabled = false;
            return;
        }

        if (targetFPS > 0)
            Stage.Display.TargetFrameRate = targetFPS;

        zoneData.Clear();
        for (int zone = 0; zone < zones.Count; zone++)
            Stock(zone);
    }

    protected override void OnFrame()
    {
        for (int zone = 0; zone < zoneData.Count; zone++)
        {
            if (GetZoneRoot(zone) is not { } root)
                continue;

            zoneData[zone].FillGrid(root, CellSizeOf(zone));
            zoneData[zone].StepNextBatch();
            HandleRespawn(zone);
        }
    }

    void Stock(int zone)
    {
        // Added before the root is checked, since an unstocked zone must also fill its place for
        // the indices to match.
        zoneData.Add(new ZoneData(Math.Max(zones[zone].updateInterval, FewestBatches)));
        if (GetZoneRoot(zone) is null)
        {
            Log.Warning($"[BoidManager] Zone {zone} has no root; skipping spawn.");
            return;
        }

        SpawnBatch(zone, zones[zone].fishCount);
        zoneData[zone].nextRespawnTime = Time.Now + zones[zone].respawnDelay;
    }

    void HandleRespawn(int zone)
    {
        var (rules, data) = (zones[zone], zoneData[zone]);
        if (!rules.autoRespawn)
            return;

        // With 43 of 50 fish left and batches of 4, 7 are missing: 4 come now and 3 after the next
        // delay.
        int missing = rules.fishCount - ActiveCount(zone);
        if (missing <= 0 || Time.Now < data.nextRespawnTime)
            return;

        SpawnBatch(zone, Math.Min(rules.respawnBatchSize, missing));
        data.nextRespawnTime = Time.Now + MathF.Max(rules.respawnDelay, ShortestRespawnDelay);
    }
}
