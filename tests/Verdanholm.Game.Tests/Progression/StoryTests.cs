using Verdanholm.Content.Story;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;
using Verdanholm.Workshop.Scripting;
using Verdanholm.Workshop.Story;

namespace Verdanholm.Game.Tests.Progression;

/// <summary>
/// The story can be finished by keys and stick alone, with no teleporting and no setting of progress, on foot as a hunter and as
/// a grazer, on the wing and at sea. Each is a class of its own, so that the four play side by side.
/// </summary>
public abstract class StoryTests(Dinos species)
{
    [Fact]
    public void TheBotPlaysItToTheResultPanel()
    {
        using var game = new ScriptedGame(new PlaySettings { Stage = new StageOptions { Seed = 1 } }).Play($"start island {species}");
        var bot = new StoryBot(game);
        int cash = DataHandler.Instance.GetData(Statics.cash);

        Assert.True(bot.Play(), $"{species} {bot.Summary}");
        game.Wait(1f);
        Assert.True(MissionEnd.Instance!.resultPanel.Node.IsActive, "the result panel is not up");
        Assert.True(DataHandler.Instance.GetData(Statics.cash) >= cash + Mission.FinalPay);
    }
}

public sealed class HunterStoryTests() : StoryTests(Dinos.Velociraptor);

public sealed class GrazerStoryTests() : StoryTests(Dinos.Triceratops);

public sealed class FlyerStoryTests() : StoryTests(Dinos.Tapejara);

public sealed class SwimmerStoryTests() : StoryTests(Dinos.Plesiosaurus);
