/*
 * Drives the creature browser and the developers' keys by script, through the same clicks and key
 * presses a player makes. The first test follows one session from adding an animal to resetting
 * the scene, and the second presses single keys with debugging on and off. Debug is set in the
 * stage options before the game starts, so each case needs a game of its own.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Wildlife;

public sealed class BrowserTests
{
    [Fact]
    public void TheBrowserSpawnsEditsAndDeletesAndItsResetKeepsTheBaseScene()
    {
        using var game = new ScriptedGame(new PlaySettings { Stage = new StageOptions { Debug = true } });
        game.Play("""
            start field Rap
            press Tab
            wait 0.1
            click Creatures
            click AddCreature
            click Kent
            expect Manager.Selected.Node.Name == Kent
            call Manager.Selected.SetMaterials 2 15
            click EyesSkin
            expect Manager.Selected.eyesTexture == Type0
            click Food
            expect Manager.Selected.food == 50
            """);

        // Growth sets the pace of every animal each frame, and must not undo an edit.
        game.Stage.Scenes.FindNode("Animation Speed")!.GetBelow<Slider>()!.Value = 0.5f;
        // The player's animal and the added Kent make two, so it takes two clicks on Delete to
        // empty the list.
        game.Play("""
            wait 0.1
            expect Manager.Selected.animSpeed == 0.5
            click Delete
            click Delete
            expect Manager.creaturesList.Count == 0
            click File
            """);
        // Noted before the reset, which must bring back the same set of scenes but a new Manager,
        // with that manager's content scene active.
        var (scenes, manager) = (game.Stage.Scenes.Loaded.Select(scene => scene.Name).Order().ToList(), Manager.Instance);

        game.Play("click Reset").Wait(0.5f);

        Assert.Equal(scenes, game.Stage.Scenes.Loaded.Select(scene => scene.Name).Order());
        Assert.NotSame(manager, Manager.Instance);
        Assert.Same(Manager.Instance!.ContentScene, game.Stage.Scenes.Active);
    }

    /// <summary>
    /// Without debugging the camera mode stays at 1 and the selection at 0, whichever key is
    /// pressed. With it, C moves the camera to mode 2, while Y and X move the selection on to the
    /// second animal.
    /// </summary>
    [Theory]
    [InlineData(false, "C", 1, 0)]
    [InlineData(false, "Y", 1, 0)]
    [InlineData(false, "Tab", 1, 0)]
    [InlineData(true, "C", 2, 0)]
    [InlineData(true, "Y", 1, 1)]
    [InlineData(true, "X", 1, 1)]
    public void TheDevelopersKeysOnlyWorkWhenDebugging(bool debug, string key, int cameraMode, int selected)
    {
        using var game = new ScriptedGame(new PlaySettings { Stage = new StageOptions { Debug = debug } });
        game.Play($"""
            start field Rap
            spawn Comp as other at 0 0 10
            press {key}
            steps 2
            expect Manager.cameraMode == {cameraMode}
            expect Manager.selected == {selected}
            """);
        // Holds for Tab too when not debugging, so the key must not free the cursor there.
        Assert.True(game.Stage.Input.CursorLocked);
    }
}
