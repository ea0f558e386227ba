/*
 * Plays the deeds that daily tasks count, mostly through scripted keys, and reads the progress
 * from DailyTaskManager. StartWithEveryTask must come before Progress is asked, because it
 * replaces the day's set with one that holds the whole pool. Finds, plants and prey are then
 * placed ahead of the player, the keys are played, and progress and wealth are compared. Two
 * further tests look at the loot drop and at where finds lie on the island.
 */
using Dino.DailyTasks;
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Island;
using Verdanholm.Content.Island.Finds;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Tests.Species;
using static Dino.DailyTasks.DailyTaskType;

namespace Verdanholm.Game.Tests.Rewarding;

/// <summary>Every kind of daily task, advanced by the player's keys alone.</summary>
public sealed class DeedTests : Outing
{
    /// <summary>Half of a flyer's calls are silent: eight quiet ones in a row would be one chance in 256.</summary>
    const int SilentCallsInARow = 8;

    /// <summary>
    /// Takes in each member of the enum, so a species added there is tested without a change here.
    /// </summary>
    public static TheoryData<Dinos> Playable => [.. Enum.GetValues<Dinos>()];

    /// <summary>
    /// Cash and gold are added together because a drop may pay in either. A game starts with 100
    /// and 10, which is the 110 in the sums below.
    /// </summary>
    static int Wealth => DataHandler.Instance.GetData(Statics.cash) + DataHandler.Instance.GetData(Statics.gold);

    [Theory]
    [MemberData(nameof(Playable))]
    public void EveryPlayableSpeciesCanRoarDashTravelAndSurvive(Dinos species)
    {
        StartWithEveryTask(SpeciesCatalogue.ClassOf(species));

        // Some calls draw a silence from their sound table, so a quiet one is tried again.
        int calls = 0;
        // The first call is followed by a wait of 6 s and later ones by 3 s. The loop ends at the
        // first call that counts, or after eight.
        do
            Game.Play($"hold T\nwait 0.2\nrelease T\nwait {(calls++ == 0 ? 6 : 3)}");
        while (Progress(PerformRoar) == 0 && calls < SilentCallsInARow);
        Assert.Equal([1, 0, 0], new[] { PerformRoar, UseDash, RunDistance }.Select(Progress));

        var from = Player.Node.Position;
        Game.Play("axis Vertical 1\nhold Shift\nwait 3\nrelease Shift\nwait 1\nhold Shift\nwait 3");
        // Two units of the stage make one metre of the task.
        float metres = Vector3.Distance(from.Flat, Player.Node.Position.Flat) / 2f;
        Game.Stage.Scenes.Require<DeedRelay>().Enabled = false;

        // Stopping the relay reports the seconds left over; each retried call took 3.2 more.
        Assert.Equal(2, Progress(UseDash));
        // With three calls, two were retries: 6.4 s, cut to 6, so 21 to 22 seconds of survival are
        // expected.
        int extraSeconds = (int)(3.2f * (calls - 1));
        Assert.InRange(Progress(SurviveTime), 15 + extraSeconds, 16 + extraSeconds);
        // For 50 metres measured, 44 to 55 are accepted.
        Assert.InRange(Progress(RunDistance), metres * 0.9f - 1f, metres * 1.1f);
    }

    [Fact]
    public void APlantCountsOnceHoweverLongItIsGrazed()
    {
        StartWithEveryTask("Galli");
        Serve(new Vector3(0f, 2f, 4f));
        // The plant is grazed in two bouts with a pause between, and the second must not count it
        // again.
        Game.Play("hold F\nwait 4\nrelease F\nwait 1\nhold F\nwait 2");

        Assert.Equal(1, Progress(EatPlants));
    }

    [Fact]
    public void AKillCounts()
    {
        StartWithEveryTask("Allo");
        var prey = Spawn("Parasaura", new Vector3(0f, 0f, 20f));
        prey.SetAI(true);
        // With 1 health left a single bite is enough, so the test depends on reaching the prey and
        // not on the attacker's strength.
        prey.health = 1f;
        Game.Play("axis Vertical 1\nhold Shift\nhold Mouse0");

        Game.Await(() => Progress(DefeatEnemies) == 1, 8f, "the kill");
    }

    [Theory]
    [InlineData("Comp")]
    [InlineData("Rap")]
    [InlineData("Brach")]
    [InlineData("Rexy")]
    [InlineData("Tapejara")]
    public void WalkingOverAnEggCollectsItOnce(string species)
    {
        StartWithEveryTask(species);
        // The body's own length is added to the distance, so that a large species does not stand
        // on the egg from the start.
        FindTemplates.Egg.Spawn(new Vector3(0f, Plain, Player.boxscale.Z + 10f), Quaternion.Identity);
        Game.Play("wait 2\naxis Vertical 1\nwait 10");

        Assert.Equal((1, 110 + 15), (Progress(CollectEggs), Wealth));

        // The notes fly from the middle of the screen, so the words say what the cash was for.
        var toasts = PrisitanceCanvas.Instance.message.Select(toast => toast.Node.GetBelow<Label>()!.Text);
        Assert.Single(toasts, "+15 CASH");
    }

    [Theory]
    [InlineData("Comp")]
    [InlineData("Rap")]
    [InlineData("Stego")]
    [InlineData("Brach")]
    [InlineData("Rexy")]
    [InlineData("Tapejara")]
    public void ARockBreaksUnderBlowsAndItsDropsPay(string species)
    {
        StartWithEveryTask(species);
        FindTemplates.Rock.Spawn(new Vector3(0f, Plain, Player.boxscale.Z + 3f), Quaternion.Identity);
        Game.Wait(2f);
        Assert.Equal(3, Game.Stage.Scenes.Require<BreakableRock>().blowsLeft);
        // A species that cannot attack has to break the rock by running into it.
        Game.Play(Player.canAttack ? "hold Mouse0" : "hold Shift\naxis Vertical 1");
        Game.Await(() => Progress(BreakRocks) == 1, 12f, "the rock to break");
        Game.Play("release Mouse0\naxis Vertical 0");
        // The prizes are summed as soon as the rock breaks, before any is picked up, to give the
        // amount that wealth must grow by.
        int dropped = Game.Stage.Scenes.Require<LootDrop>().prizesToClaim.Sum(prize => prize.amount);

        Game.Wait(2.5f);
        foreach (var drop in Game.Stage.Scenes.FindAll<ObjectPickup>())
        {
            // The player is set down on each drop in turn, and the half second lets the pickup
            // take effect.
            Player.Node.Position = drop.Node.Position + Vector3.Up * 0.2f;
            Game.Wait(0.5f);
        }

        Assert.InRange(dropped, 3, 45);
        Assert.Equal(110 + dropped, Wealth);
    }

    [Fact]
    public void ASecondDropBringsOnlyItsOwnPrizesToTheGround()
    {
        Start("Rap");
        var drop = FindTemplates.Rock.Spawn(new Vector3(0f, Plain, 60f), Quaternion.Identity).GetBelow<LootDrop>()!;
        drop.Node.Position += Vector3.Forward * 20f;
        // Two drops leave six pickups, and all must rest at ground height. Were the first drop's
        // prizes moved again by the second, their heights would be off.
        drop.DropTheLoot();
        drop.DropTheLoot();
        Game.Wait(1.2f);

        Assert.Equal(Enumerable.Repeat(Plain, 6), Game.Stage.Scenes.FindAll<ObjectPickup>().Select(pickup => MathF.Round(pickup.Node.Position.Y, 1)));
    }

    [Fact]
    public void EveryStartOnTheIslandHasAnEggAndARockNearby()
    {
        Game.Play("start island Velociraptor");
        // The root's name keeps out pickups that do not belong to the scattered finds.
        var eggs = Game.Stage.Scenes.FindAll<ObjectPickup>().Where(pickup => pickup.Node.Root.Name == "Finds").ToList();
        var rocks = Game.Stage.Scenes.FindAll<BreakableRock>();

        Assert.All([.. IslandMap.LandSpawns, .. IslandMap.WaterSpawns], (SpawnPoint start) =>
        {
            Assert.Contains(eggs, egg => Vector3.Distance(egg.Node.Position, start.Position) < 120f);
            Assert.Contains(rocks, rock => Vector3.Distance(rock.Node.Position, start.Position) < 120f);
        });
    }

    /// <summary>
    /// Single throws unless exactly one task has this type, so it relies on the full set made by
    /// StartWithEveryTask.
    /// </summary>
    static int Progress(DailyTaskType type) => DailyTaskManager.Instance!.Tasks!.Single(task => task.type == type).progress;

    void StartWithEveryTask(string species)
    {
        Start(species);
        var tasks = DailyTaskManager.Instance!;
        // The size is raised before the set is generated. As a draw repeats nothing, asking for as
        // many tasks as the pool holds brings in each one.
        tasks.tasksPerDay = tasks.taskPool.Count;
        tasks.GenerateNewSet();
    }
}
