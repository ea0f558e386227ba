using Verdanholm.Content.Island;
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
    [Theory]
    [InlineData(Dinos.Velociraptor)]
    [InlineData(Dinos.Brachiosaurus)]
    [InlineData(Dinos.Stegosaurus)]
    [InlineData(Dinos.Pteranodon)]
    [InlineData(Dinos.Plesiosaurus)]
    [InlineData(Dinos.Sarcosuchus)]
    public void EveryBodyPlanGetsThroughIt(Dinos species)
    {
        using var game = new ScriptedGame(new PlaySettings { Stage = new StageOptions { Seed = 1 } }).Play($"start island {species}");
        var tutorial = Restart(game);

        var bot = new TutorialBot(game, tutorial);
        Assert.True(bot.Play(), $"{species} {bot.Summary}");
        Assert.True(DataHandler.Instance.data.tutorials[1].completed, bot.Summary);
        Assert.All(tutorial.tutorials, step => Assert.True(step.complete, $"{step.Node.Name} was skipped"));
        Assert.True(QuestManager.Instance!.currentQuest!.Node.IsActive);
    }

    [Fact]
    public void TheWaterStepIsMarkedOnTheHudAndEndsInAnyWater()
    {
        using var game = new ScriptedGame(new PlaySettings { Stage = new StageOptions { Seed = 1 } }).Play("start island Velociraptor");
        var tutorial = Restart(game);
        game.Play("""
            until Tutorial.init == true within 3
            axis Vertical 1
            until Tutorial.currentTutorial == 1 within 5
            hold Shift
            until Tutorial.currentTutorial == 2 within 5
            release Shift
            axis Vertical 0
            until Tutorial.tutorials[2].Node.ActiveSelf == true within 2
            wait 0.1
            """);
        var search = Assert.IsType<PositionTutorial>(tutorial.Step);
        Assert.Same(search.targt, ObjectiveLine.Instance!.Goal);
        Assert.True(game.Stage.Scenes.Single<GoalPointer>()!.marker.ActiveSelf, "no marker on the HUD");

        // Wading in at the near shore of another lake, far from the light.
        var lake = Regions.MirrorLake.Spot;
        var shore = Enumerable.Range(0, 200).Select(step => lake + new Vector2(step, 0f)).First(spot => IslandMap.DepthAt(spot) < 0.8f);
        Assert.True(Vector2.Distance(shore, search.targt.Position.XZ) > 100f);
        var player = GameManager.Instance!.playerController!;
        player.Node.Position = IslandMap.OnGround(shore);
        game.Play("until Tutorial.currentTutorial == 3 within 3");
        Assert.True(search.complete);
        Assert.True(player.isOnWater, "the lake's edge was dry");
    }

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
