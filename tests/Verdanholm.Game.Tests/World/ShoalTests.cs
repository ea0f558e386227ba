/*
 * Exercises BoidManager through the fish it spawns: how they share out frames, find neighbours,
 * align, get caught and come back. Most tests call Stock, which puts a manager with a single zone
 * on a fresh node and advances the stage a little so that the fish exist. They then move time on
 * and read the fish back through Shoal or ask the manager.
 */
using Verdanholm.Game.World.Fish;

namespace Verdanholm.Game.Tests.World;

public sealed class ShoalTests : IDisposable
{
    /// <summary>
    /// The template adds nothing itself, so the Boid that Shoal looks for has to come from the
    /// manager.
    /// </summary>
    static readonly Template Fish = new("Fish", _ => { });

    readonly MemoryLog log = new();
    readonly Stage stage;

    public ShoalTests() => stage = new Stage(new StageOptions { Log = log });

    /// <summary>
    /// Searched anew at each read, so it follows removals and respawns.
    /// </summary>
    List<Boid> Shoal => stage.Scenes.FindAll<Boid>();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A shoal of 12 is split into as many batches as the interval, 12 / 4 = 3 fish a frame; an
    /// interval of 0 behaves like 2.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(2, 6)]
    [InlineData(4, 3)]
    public void One_batch_swims_each_frame(int interval, int expected)
    {
        Stock(new() { fishCount = 12, updateInterval = interval });
        var before = Shoal.ToDictionary(fish => fish, fish => fish.Node.Position);

        stage.Tick(GameTime.NominalFrame);

        Assert.Equal(expected, Shoal.Count(fish => fish.Node.Position != before[fish]));
    }

    [Fact]
    public void The_grid_finds_the_same_neighbours_as_looking_at_every_fish()
    {
        var manager = Stock(new() { cellSize = 3f });
        // Captured fish hold still, so the grid and the direct distances describe the same
        // positions. The radius of 7 is wider than a cell of 3, so the search has to reach beyond
        // adjacent cells.
        Shoal.ForEach(fish => fish.SetCaptured(true));
        stage.Tick(GameTime.NominalFrame);

        Assert.All(Shoal, fish => Assert.Equal(
            Shoal.Where(other => other != fish && Vector3.Distance(other.Node.Position, fish.Node.Position) <= 7f).ToHashSet(),
            [.. manager.GetNeighbors(fish, 0, 7f)]));
    }

    [Fact]
    public void A_shoal_comes_to_swim_one_way()
    {
        Stock(new() { fishCount = 20, boundsSize = new Vector3(400f), spawnEdgePadding = 198f, updateInterval = 2 });
        // The length of the mean heading: 1 when all swim one way, 0 when headings cancel out. The
        // 20 must match fishCount.
        float Agreement() => Shoal.Aggregate(Vector3.Zero, (sum, fish) => sum + fish.Node.Forward).Length() / 20f;
        Shoal.ForEach(fish => fish.neighborDistance = 30f);
        Assert.True(Agreement() < 0.5f);

        stage.Advance(15f);

        Assert.True(Agreement() > 0.6f, $"Agreement is {Agreement()}.");
    }

    [Fact]
    public void A_fish_is_caught_once_and_holds_still_until_released()
    {
        var manager = Stock(new() { fishCount = 2 });
        // The nearer fish is the later one in the list, so returning the first match would fail.
        var (near, far) = (Shoal[1].Node, Shoal[0].Node);
        (near.Position, far.Position) = (Vector3.Right, Vector3.Right * 2f);

        // The fish is exactly 1 away, and a fish at the limit is out of reach.
        Assert.Null(manager.AcquireNearestFish(Vector3.Zero, 1f, BoidManager.AnyZone, markCaptured: true));
        Assert.Same(near, manager.AcquireNearestFish(Vector3.Zero, 5f, BoidManager.AnyZone, markCaptured: true));
        // The caught fish is nearer but must be passed over.
        Assert.Same(far, manager.AcquireNearestFish(Vector3.Zero, 5f, 0, markCaptured: false));
        stage.Advance(0.2f);
        Assert.Equal(Vector3.Right, near.Position);

        manager.ReleaseFish(near);
        Assert.Same(near, manager.AcquireNearestFish(Vector3.Right, 0.01f, 0, markCaptured: false));
    }

    [Fact]
    public void Eaten_fish_come_back_early_and_a_few_at_a_time()
    {
        var manager = Stock(new() { fishCount = 10 });
        // This fish never belonged to the manager, so removing it must change nothing: 10 fish and
        // the stranger make the 11 at the end.
        var stranger = Node.Create("Stranger").Add<Boid>();
        Shoal[..6].ForEach(fish => manager.RemoveFish(fish.Node));
        manager.RemoveFish(stranger.Node);

        // Seconds are added to those before. Four fish return between 2.9 and 3.1 seconds, the
        // last two between 8.8 and 9.2, and then the count stays at 10.
        foreach (var (seconds, expected) in new[] { (2.9f, 4), (0.2f, 8), (5.7f, 8), (0.4f, 10), (7f, 10) })
        {
            stage.Advance(seconds);
            Assert.Equal(expected, manager.ActiveCount(0));
        }

        Assert.Equal(11, Shoal.Count);
    }

    [Fact]
    public void A_missing_template_or_root_is_logged()
    {
        var idle = Node.Create("No template").Add<BoidManager>();
        Node.Create("No root").Add(new BoidManager { fishPrefab = Fish, zones = [new()] });

        stage.Advance(0.1f);

        Assert.False(idle.Enabled);
        Assert.Null(idle.AcquireNearestFish(Vector3.Zero, 100f, BoidManager.AnyZone, markCaptured: true));
        Assert.Equal(
            ["[BoidManager] Missing fishPrefab", "[BoidManager] Zone 0 has no root; skipping spawn."], log.Lines.Select(line => line.Message));
    }

    BoidManager Stock(BoidManager.FishZone zone)
    {
        zone.root = Node.Create("Zone");
        var manager = zone.root.Add(new BoidManager { fishPrefab = Fish, zones = [zone] });
        // Gives the manager time to start and spawn before a test reads the shoal.
        stage.Advance(0.1f);
        return manager;
    }
}
