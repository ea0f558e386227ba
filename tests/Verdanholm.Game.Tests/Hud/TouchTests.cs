/*
 * Walks the player with the on-screen stick in a game set up for touch, and checks that letting go
 * of the pointer ends the walk.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Hud;

/// <summary>Play by the pointer alone.</summary>
public sealed class TouchTests() : HudFixture(new PlaySettings { Stage = new StageOptions { Touch = true } })
{
    [Fact]
    public void TheStickWalksUntilItIsLetGo()
    {
        Start();
        var stick = Game.Stage.Scenes.FindNode("MoveStick")!.Require<Box>().ScreenRect.Centre;
        // Drag leaves the button down, so the stick stays pulled to the right while the script
        // waits for the player to get beyond X 8.
        Drag(stick, stick + new Vector2(400f, 0f));
        Game.Play("until player.position.x > 8 within 4");

        Game.Stage.Input.Pointer.SetButton(false);
        Game.Play("until player.state != Rap|Walk within 2");
    }
}
