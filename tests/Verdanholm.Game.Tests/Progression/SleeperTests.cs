/*
 * Brings the island quest to the step where the egg is taken, puts the player beside the Sleeper
 * and compares holding T with doing nothing. Both the quest's failed flag and the text on the
 * MissionEnd panel must agree.
 */
using Verdanholm.Content.Story;
using Verdanholm.Game.Progression.QuestSystem;
using Verdanholm.Game.Screens;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Progression;

/// <summary>The story's fail hook: noise beside the sleeping tyrant wakes it, and the mission ends on its failure panel.</summary>
public sealed class SleeperTests
{
    [Theory]
    [InlineData("hold T", true)]
    [InlineData("wait 0", false)]
    public void NoiseBesideItFailsTheMissionAndSilenceDoesNot(string noise, bool fails)
    {
        using var game = new ScriptedGame().Play("start island Velociraptor");
        var quest = QuestManager.Instance!.currentQuest!;
        while (quest.Objective.name != "Creep up and take the egg")
        {
            // The wait lets the quest move on to its next objective before it is read again. The
            // loop stops by name, so this string must match the story's.
            quest.Objective.SetCompleteObjective();
            game.Wait(0.1f);
        }

        var sleeper = game.Stage.Scenes.Single<Sleeper>()!;
        var beside = sleeper.Node.Position + new Vector3(Sleeper.Earshot / 2f, 0f, 0f);
        game.Play($"warp {beside.X} {beside.Y} {beside.Z} 270\nwait 1\n{noise}\nwait 12");

        Assert.Equal(fails, quest.questInfo.questFailed);
        Assert.Equal(fails, MissionEnd.Instance!.failureText.Text.Contains("woke", StringComparison.Ordinal));
    }
}
