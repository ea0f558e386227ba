using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Progression.QuestSystem;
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
        var profile = DataHandler.Instance.data;
        (profile.tutorialComplete, profile.tutorials[1].completed) = (false, false);
        var tutorial = game.Stage.Scenes.FindAll<Tutorial>(includeInactive: true).Single(one => one.id == profile.tutorials[1].id);
        TutorialManager.Instance!.CheckForTutorial(tutorial);

        var bot = new TutorialBot(game, tutorial);
        Assert.True(bot.Play(), $"{species} {bot.Summary}");
        Assert.True(DataHandler.Instance.data.tutorials[1].completed, bot.Summary);
        Assert.All(tutorial.tutorials, step => Assert.True(step.complete, $"{step.Node.Name} was skipped"));
        Assert.True(QuestManager.Instance!.currentQuest!.Node.IsActive);
    }
}
