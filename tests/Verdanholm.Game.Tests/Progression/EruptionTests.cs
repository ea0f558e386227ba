/*
 * Plays the island through ScriptedGame to test the story's cutscene and the survival objective.
 * The first test starts the scene's own cutscene directly, checks what it takes over, then lets it
 * run out or skips it and checks that all is given back. The second pushes the quest forward to
 * the embers and compares waiting far from the egg with waiting beside it.
 */
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Progression.QuestSystem;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Progression;

/// <summary>The story's cutscene takes the camera and the controls, slows the game for the tyrant's roar, and gives all of it back.</summary>
public sealed class EruptionTests
{
    [Theory]
    [InlineData("wait 25")]
    [InlineData("wait 9.5\npress Escape\nsteps 2")]
    public void ItHandsEverythingBackWhetherWatchedOrSkipped(string ending)
    {
        using var game = new ScriptedGame().Play("start island Velociraptor");
        var (manager, player) = (Manager.Instance!, GameManager.Instance!.playerController!);
        var cutscene = game.Stage.Scenes.Single<SlowMoCutscene>()!;
        // The node goes on following the camera, while the position is a copy that keeps where the
        // player stood.
        var (camera, at) = (manager.Node, player.Node.Position);

        cutscene.StartCutscene();
        // The stick is pushed all the while, so the player staying within one unit shows that
        // input is blocked, not merely absent.
        game.Play("axis Vertical 1\nwait 2");
        Assert.True(cutscene.track.IsPlaying);
        Assert.True(game.Stage.Input.PlayBlocked);
        Assert.False(manager.useManager);
        Assert.True(Vector3.Distance(camera.Position, player.Node.Position) > 100f);
        Assert.True(Vector2.Distance(at.XZ, player.Node.Position.XZ) < 1f);

        float slowest = 1f;
        // The slowdown is over by the time of the final checks, so the lowest scale has to be
        // caught frame by frame.
        game.Stage.Scenes.Active.AddRoot("Watch").Add(new EachFrame(() => slowest = MathF.Min(slowest, TimeManager.Instance!.timeSacle)));
        // The stick is let go first, or the player would walk off as soon as the controls return.
        game.Play($"axis Vertical 0\n{ending}");

        Assert.False(cutscene.IsPlaying);
        Assert.False(game.Stage.Input.PlayBlocked);
        Assert.True(manager.useManager);
        Assert.True(Vector3.Distance(camera.Position, player.Node.Position) < 40f);
        Assert.Equal(1f, TimeManager.Instance!.timeSacle);
        // Escape comes some 11.5 seconds in, before the slow motion, so a skipped run never leaves
        // full speed.
        Assert.Equal(ending.Contains("Escape") ? 1f : 0.2f, slowest);
    }

    [Fact]
    public void TheEmbersAreOutlastedOnlyBesideTheEgg()
    {
        using var game = new ScriptedGame().Play("start island Velociraptor");
        var quest = QuestManager.Instance!.currentQuest!;
        // Completes the objectives by force until the one with exactly this name is up; the short
        // wait lets the quest move on to the next.
        while (quest.Objective.name != "Dodge the falling embers")
        {
            quest.Objective.SetCompleteObjective();
            game.Wait(0.1f);
        }

        var survive = (SurviveObjective)quest.Objective;
        game.Play("wait 10\npress Escape\nwait 60");
        // A minute away from the egg leaves the timer at zero: time counts only near it.
        Assert.Equal((false, 0f), (survive.isComplete, survive.timer));

        var egg = survive.marker!.Position;
        // Eight units to the side of the egg is close enough, and 50 seconds there bring up
        // another objective.
        game.Play($"warp {egg.X + 8f} {egg.Y} {egg.Z} 0\nwait 50");
        Assert.NotSame(survive, quest.Objective);
    }

    sealed class EachFrame(Action action) : Component
    {
        protected override void OnFrame() => action();
    }
}
