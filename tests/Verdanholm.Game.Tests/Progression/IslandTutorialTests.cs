using Verdanholm.Content.Island;
using Verdanholm.Content.Story;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Progression.QuestSystem;
using Verdanholm.Game.Screens;
using Verdanholm.Workshop.Scripting;
using Verdanholm.Workshop.Story;

namespace Verdanholm.Game.Tests.Progression;

/// <summary>The island's tutorial can be done by what its cards say, whatever the body: none of its steps traps an animal.</summary>
public sealed class IslandTutorialTests
{
    /// <summary>Walks and runs as the first two cards ask, which brings up the search for water.</summary>
    const string ToTheWaterStep = """
        axis Vertical 1
        until Tutorial.currentTutorial == 1 within 5
        hold Shift
        until Tutorial.currentTutorial == 2 within 5
        release Shift
        axis Vertical 0
        until Tutorial.tutorials[2].Node.ActiveSelf == true within 2
        """;

    // Every body plan, on seeds where a newcomer used to be killed by something that it never saw, to be left unable to eat
    // its kill, or to chase a thief for ever.
    [Theory]
    [InlineData(Dinos.Velociraptor, 13)]
    [InlineData(Dinos.Compsognathus, 12)]
    [InlineData(Dinos.Brachiosaurus, 1)]
    [InlineData(Dinos.Stegosaurus, 4)]
    [InlineData(Dinos.Ankylosaurus, 12)]
    [InlineData(Dinos.Spinosaurus, 1)]
    [InlineData(Dinos.Pteranodon, 12)]
    [InlineData(Dinos.Plesiosaurus, 1)]
    [InlineData(Dinos.Sarcosuchus, 1)]
    public void ANewcomerOfEveryBodyPlanGetsThroughItUnhurt(Dinos species, int seed)
    {
        var (game, tutorial) = TutorialVerb.Newcomer(species, seed);
        using var _ = game;

        var bot = new TutorialBot(game, tutorial);
        Assert.True(bot.Play(), $"{species} {bot.Summary}");
        Assert.Empty(bot.WildBites);
        Assert.True(DataHandler.Instance.data.tutorials[1].completed, bot.Summary);
        Assert.All(tutorial.tutorials, step => Assert.True(step.complete, $"{step.Node.Name} was skipped"));
        Assert.True(QuestManager.Instance!.currentQuest!.Node.IsActive);
    }

    /// <summary>
    /// At a person's pace and with a person's hands, reading, looking round, straying and standing about for minutes, on seeds
    /// where such a newcomer used to be killed or bitten by animals that it never went for, or left a lesson undone: a raptor,
    /// a flyer that calls the thief off, a grazer with no weapon but its voice, a swimmer and a large hunter. Each is done
    /// with the thief in three minutes, and loses no health to anything but the thief and the water.
    /// </summary>
    [Fact]
    public void ANewcomerAtAPersonsPaceIsLeftAloneAndLearnsEveryLesson()
    {
        (Dinos, int)[] runs = [(Dinos.Velociraptor, 17), (Dinos.Tapejara, 15), (Dinos.Brachiosaurus, 1), (Dinos.Plesiosaurus, 12), (Dinos.Carnotaurus, 3)];
        var ends = new TutorialVerb.Run[runs.Length];

        // A game belongs to the thread that made it, so each plays on one of its own, and they play side by side.
        Parallel.For(0, runs.Length, i => ends[i] = TutorialVerb.Play(runs[i].Item1, runs[i].Item2, Pace.Person));

        Assert.All(ends, end =>
        {
            Assert.True(end.IsWhole, $"{end.Species} {end.Seed} {end.Summary}; drank {end.Drank}, ate {end.Ate}, paid {end.WasPaid}, lost {string.Join(", ", end.Harm)}");
            Assert.Equal((true, true), (end.Ate, end.WasPaid));
            Assert.InRange(end.Seconds, 120.0, 900.0);
            Assert.InRange(end.ThiefSeconds ?? double.PositiveInfinity, 0.0, 180.0);
        });

        // The swimmer has no drinking to learn.
        Assert.Equal([true, true, true, null, true], ends.Select(end => end.Drank));
    }

    // The thief used to come up with the sniff's markers, which drew a newcomer to the nearest meal instead.
    [Fact]
    public void TheSniffsMarkersAreSeenWithItsCardAndPutOutForTheThief()
    {
        var (game, tutorial) = TutorialVerb.Newcomer(Dinos.Velociraptor, 1);
        using var _ = game;
        var bot = new TutorialBot(game, tutorial);
        bool Marked() => game.Stage.Scenes.FindAll<DeitIndicator>().Any(marker => marker.active);

        Assert.True(bot.PlayUntil(() => tutorial.Step is KeyTutorial { key: Controls.Sniff } && Marked()), bot.Summary);
        Assert.True(bot.PlayUntil(() => tutorial.Step is HealthTutorial { Node.IsActive: true }), bot.Summary);
        game.Frame();

        Assert.False(Marked(), "food is still marked while the thief's card is up");
        Assert.Same(game.Stage.Scenes.Single<Foe>()!.Node, ObjectiveLine.Instance!.Goal);
    }

    // On seed 70 the nearest water was a lake where a crocodile and a fish-eater hunt, and the light stood where a raptor's
    // head was in the water and its feet were not.
    [Theory]
    [InlineData(Dinos.Velociraptor, 70)]
    [InlineData(Dinos.Triceratops, 6)]
    public void TheLightStandsInSafeShallowsThatWetTheWholeBody(Dinos species, int seed)
    {
        var (game, tutorial) = TutorialVerb.Newcomer(species, seed);
        using var _ = game;
        game.Play(ToTheWaterStep);

        var player = GameManager.Instance!.playerController!;
        var light = Assert.IsType<PositionTutorial>(tutorial.Step).targt.Position.XZ;
        Assert.True(Safety.Room(light, player) >= 0f, $"a hunter can reach the light at {light}");
        var body = Enumerable.Range(0, 16).Select(i => light + MeshBuilder.Around(i / 16f).XZ * player.boxscale.Z);
        Assert.All(body, spot => Assert.True(IslandMap.DepthAt(spot) > 0.3f, $"dry at {spot}"));
        Assert.InRange(IslandMap.DepthAt(light), 0.5f, player.body.WorldCentreOfMass.Y - player.Node.Position.Y);
    }

    [Fact]
    public void TheWaterStepIsMarkedOnTheHudAndEndsOnlyAtTheLight()
    {
        using var game = new ScriptedGame(new PlaySettings { Stage = new StageOptions { Seed = 1 } }).Play("start island Velociraptor");
        var tutorial = Restart(game);
        game.Play("until Tutorial.init == true within 3");
        game.Play(ToTheWaterStep);
        game.Play("wait 0.1");
        var search = Assert.IsType<PositionTutorial>(tutorial.Step);
        Assert.Same(search.targt, ObjectiveLine.Instance!.Goal);
        var pointer = game.Stage.Scenes.Single<GoalPointer>()!;
        Assert.True(pointer.marker.ActiveSelf, "no marker on the HUD");

        // Squarely behind, the marker would sit low in the middle, under the lesson's own card.
        var (light, camera) = (search.targt.Position, Camera.Main!.Node);
        search.targt.Position = camera.Position - camera.Forward.Flat.Normalized * 40f;
        game.Play("wait 0.1");
        var card = search.Node.FindBelow("Card")!.Require<Box>().ScreenRect;
        Assert.True(card.Intersect(pointer.marker.Require<Box>().ScreenRect).IsEmpty, "the marker is under the card");
        search.targt.Position = light;

        // Wading in at the near shore of another lake, far from the light, teaches nothing of what the light is for.
        var lake = Regions.MirrorLake.Spot;
        var shore = Enumerable.Range(0, 200).Select(step => lake + new Vector2(step, 0f)).First(spot => IslandMap.DepthAt(spot) < 0.8f);
        Assert.True(Vector2.Distance(shore, light.XZ) > 100f);
        var player = GameManager.Instance!.playerController!;
        player.Node.Position = IslandMap.OnGround(shore);
        game.Play("wait 3");
        Assert.True(player.isOnWater, "the lake's edge was dry");
        Assert.False(search.complete, "the search for water passed far from the light");
        Assert.StartsWith("The light stands farther on", Words(search));

        player.Node.Position = IslandMap.OnGround(light.XZ);
        game.Play("until Tutorial.currentTutorial == 3 within 3");
    }

    // At a run a body swings too wide to come in on something close by, and one that keeps Shift held only goes round it.
    [Fact]
    public void ANewcomerRunningRoundTheThiefIsToldToLetGoOfShift()
    {
        var (game, tutorial) = TutorialVerb.Newcomer(Dinos.Velociraptor, 1);
        using var _ = game;
        var bot = new TutorialBot(game, tutorial);
        Assert.True(bot.PlayUntil(() => tutorial.Step is HealthTutorial { Node.IsActive: true }), bot.Summary);
        var (player, thief) = (GameManager.Instance!.playerController!, game.Stage.Scenes.Single<Foe>()!.Creature);
        player.Node.Position = thief.Node.Position + Vector3.Right * (3f * (player.boxscale.Z + thief.boxscale.Z));
        string Words() => tutorial.Step!.Node.FindBelow("Words")!.Require<Label>().Text;
        string told = Words();

        // Round it, as one who steers for it at full speed and swings wide each time.
        void Circle(float seconds)
        {
            for (float t = 0f; t < seconds; t += GameTime.NominalFrame)
            {
                float wanted = Angles.Heading(thief.Node.Position - player.Node.Position) - 70f;
                game.Stage.Input.AddLook(new Vector2(Angles.Delta(Camera.Main!.Node.EulerAngles.Y, wanted) * 0.1f / 5f, 0f));
                game.Frame();
            }
        }

        game.Play("hold Shift\naxis Vertical 1");
        Circle(2f);
        Assert.Equal(told, Words());
        Circle(4f);
        Assert.Contains("Let go of Shift", Words(), StringComparison.Ordinal);

        game.Play("release Shift\nwait 0.5");
        Assert.Equal(told, Words());
    }

    // A newcomer that ran into a lake as it learnt to run had the search pass at once, and never learnt what the light is for.
    [Fact]
    public void TheLightStandsAheadOfANewcomerAlreadyInTheWater()
    {
        Vector2 shallows;
        var (first, firstTutorial) = TutorialVerb.Newcomer(Dinos.Velociraptor, 1);
        using (first)
        {
            first.Play(ToTheWaterStep);
            shallows = Assert.IsType<PositionTutorial>(firstTutorial.Step).targt.Position.XZ;
        }

        var (game, tutorial) = TutorialVerb.Newcomer(Dinos.Velociraptor, 1);
        using var _ = game;
        game.Play("axis Vertical 1\nuntil Tutorial.currentTutorial == 1 within 5\naxis Vertical 0");
        var player = GameManager.Instance!.playerController!;
        player.Node.Position = IslandMap.OnGround(shallows);
        game.Play("hold Shift\nuntil Tutorial.currentTutorial == 2 within 5\nrelease Shift\nuntil Tutorial.tutorials[2].Node.ActiveSelf == true within 2\nwait 1");

        var search = Assert.IsType<PositionTutorial>(tutorial.Step);
        Assert.True(player.isOnWater, "the newcomer is not in the water");
        Assert.False(search.complete, "the search for water passed where it showed");
        Assert.True(Vector2.Distance(player.Node.Position.XZ, search.targt.Position.XZ) > 2f * search.targetDistance);
        Assert.StartsWith("The light stands farther on", Words(search));
    }

    [Fact]
    public void TheSniffPassesOnlyOnDryLandAsItsCardSays()
    {
        var (game, tutorial) = TutorialVerb.Newcomer(Dinos.Velociraptor, 1);
        using var _ = game;
        var player = GameManager.Instance!.playerController!;
        var dry = player.Node.Position;
        Assert.True(new TutorialBot(game, tutorial).PlayUntil(() => tutorial.Step is KeyTutorial { key: Controls.Sniff, Node.IsActive: true }));
        var sniff = tutorial.Step!;
        var light = tutorial.tutorials.OfType<PositionTutorial>().Single().targt.Position;

        player.Node.Position = IslandMap.OnGround(light.XZ);
        game.Play("wait 0.5\npress G\nuntil player.behavior == Sniff within 1\nwait 6");
        Assert.True(player.isOnWater, "the light's shallows were dry");
        Assert.False(sniff.complete, "a sniff in the water passed the card that asks for dry land");
        Assert.StartsWith("Step out of the water onto dry land", Words(sniff));
        Assert.True(player.canSniff, "the nose was not given back for a sniff on dry land");
        var shore = ObjectiveLine.Instance!.Goal;
        Assert.True(shore is not null && IslandMap.IsWalkable(shore.Position.XZ), "the light does not show the way ashore");

        player.Node.Position = dry;
        game.Play("wait 0.5\npress G\nuntil Tutorial.currentTutorial == 5 within 7");
    }

    // A flyer on the wing over a lake was told to come straight down, into the water, and was shown no way ashore.
    [Fact]
    public void AFlyerOverTheWaterIsShownTheShoreToSniffOn()
    {
        var (game, tutorial) = TutorialVerb.Newcomer(Dinos.Pteranodon, 1);
        using var _ = game;
        var player = GameManager.Instance!.playerController!;
        Assert.True(new TutorialBot(game, tutorial).PlayUntil(() => tutorial.Step is KeyTutorial { key: Controls.Sniff, Node.IsActive: true }));
        var sniff = tutorial.Step!;
        var light = tutorial.tutorials.OfType<PositionTutorial>().Single().targt.Position;

        // Well out over the water by the light, and still: the light itself stands in the shallows by the shore.
        var overWater = Enumerable.Range(0, 36).Select(i => light.XZ + 30f * new Vector2(MathF.Cos(i * 10f * Angles.ToRadians), MathF.Sin(i * 10f * Angles.ToRadians)))
            .MaxBy(IslandMap.DepthAt);
        Assert.True(IslandMap.DepthAt(overWater) > 1f, "there is no open water by the light");
        player.Node.Position = new Vector3(overWater.X, IslandMap.SeaLevel + 12f, overWater.Y);
        player.body.Velocity = Vector3.Zero;
        game.Play("wait 1");
        Assert.False(player.isOnGround || player.isOnWater || player.isInWater, "the flyer is not on the wing");
        Assert.StartsWith("Fly to the light", Words(sniff));
        var shore = ObjectiveLine.Instance!.Goal;
        Assert.True(shore is not null && IslandMap.IsWalkable(shore.Position.XZ), "the light does not show the way ashore");
    }

    // A newcomer that killed its thief and ate all of it was told that the thief had dropped its catch as it ran.
    [Theory]
    [InlineData(Dinos.Velociraptor, "Your kill is gone")]
    [InlineData(Dinos.Pteranodon, "The thief dropped its catch as it ran")]
    public void TheMealsWordsTellWhatBecameOfTheThief(Dinos species, string told)
    {
        var (game, tutorial) = TutorialVerb.Newcomer(species, 1);
        using var _ = game;
        Assert.True(new TutorialBot(game, tutorial).PlayUntil(() => IsEatingCard(tutorial)));
        var eat = tutorial.Step!;

        // A kill lasts only so long, and eating it to the end leaves nothing either.
        if (game.Stage.Scenes.Single<Foe>()?.Creature is { isDead: true } kill)
            kill.main.Remove(kill);
        game.Play("wait 4");
        Assert.StartsWith(told, Words(eat));
        Assert.NotSame(game.Stage.Scenes.Single<Foe>()?.Node, ObjectiveLine.Instance!.Goal);
    }

    /// <summary>
    /// A swimmer ate its kill where it died, some way under the surface, and a newcomer reading the card there let its air
    /// run low unwarned. The card says how to come up, and the kill has floated up to where the swimmer eats it breathing.
    /// </summary>
    [Fact]
    public void ASwimmerIsToldToComeUpForAirAndEatsItsKillBreathing()
    {
        var (game, tutorial) = TutorialVerb.Newcomer(Dinos.Plesiosaurus, 1);
        using var _ = game;
        Assert.True(new TutorialBot(game, tutorial).PlayUntil(() => IsEatingCard(tutorial)));
        var (eat, player, kill) = (tutorial.Step!, GameManager.Instance!.playerController!, game.Stage.Scenes.Single<Foe>()!.Creature);
        string meant = Words(eat);

        Assert.True(game.WaitUntil(() => player.oxygen < CardWords.ShortOfAir - 1f, 200f), "its air never ran low");
        Assert.Equal(CardWords.SwimUp, Words(eat));
        Assert.InRange(kill.body.WorldCentreOfMass.Y, player.waterY - 1.5f, player.waterY);

        // As the card says: up with Space while the head is under, and on to the kill to eat it.
        float least = player.oxygen;
        var input = game.Stage.Input;
        Assert.True(game.WaitUntil(() =>
        {
            var toKill = kill.body.WorldCentreOfMass - player.Head!.Position;
            bool there = toKill.Length() < player.boxscale.Z;
            float turn = Angles.Heading(toKill with { Y = 0f }) - player.main.Node.EulerAngles.Y;
            var stick = there ? Vector2.Zero : (Quaternion.Euler(0f, turn, 0f) * Vector3.Forward).XZ;
            input.SetAxis(Axis.Horizontal, stick.X);
            input.SetAxis(Axis.Vertical, stick.Y);
            input.SetKey(Controls.Jump, player.isHeadUnderWater);
            input.SetKey(Controls.Feed, there);
            least = MathF.Min(least, player.oxygen);
            if (Words(eat) == meant && player.oxygen < CardWords.ShortOfAir)
                throw new Xunit.Sdk.XunitException("short of air, and the card no longer says so");
            return eat.complete;
        }, 60f), "it did not get its meal");
        Assert.True(least > CardWords.ShortOfAir / 2f, $"its air fell to {least:F0} as it ate");
    }

    static string Words(SubTutorial step) => step.Node.FindBelow("Words")!.Require<Label>().Text;

    static bool IsEatingCard(Tutorial tutorial) => tutorial.Step is DialogueTutorial { Node.IsActive: true } step && step.Node.Get<Practice>() is not null
        && tutorial.tutorials.Take(tutorial.currentTutorial).Any(done => done is KillTutorial);

    /// <summary>Sets the island's tutorial going again, as for a new player.</summary>
    static Tutorial Restart(ScriptedGame game)
    {
        var profile = DataHandler.Instance.data;
        (profile.tutorialComplete, profile.tutorials[1].completed) = (false, false);
        var tutorial = game.Stage.Scenes.FindAll<Tutorial>(includeInactive: true).Single(one => one.id == profile.tutorials[1].id);
        TutorialManager.Instance!.CheckForTutorial(tutorial);
        return tutorial;
    }
}
