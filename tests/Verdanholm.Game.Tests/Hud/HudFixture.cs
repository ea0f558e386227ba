/*
 * Gives every HUD test a scripted game of its own and short ways to drive it: Start begins play as
 * a species, Spawn and Place add creatures and bare nodes, and Drag works the pointer. Player is
 * looked up in the running game at each use, so Start has to come first. Dispose ends the game
 * with the test.
 */
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Screens;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Hud;

/// <summary>The real HUD over the test field.</summary>
public abstract class HudFixture(PlaySettings? settings = null) : IDisposable
{
    protected ScriptedGame Game { get; } = new(settings ?? new PlaySettings());
    protected Creature Player => (Creature)Game.Read("player")!;
    protected static PlayerCanvas Hud => PlayerCanvas.Instance!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(string species = "Rap") => Game.Play($"start field {species}");

    protected Creature Spawn(string species, float x, float z) =>
        (Creature)Game.Play($"spawn {species} as other at {x} 0 {z} ai\nset other.animSpeed 0\nsteps 2").Read("other")!;

    protected Node Place(float x, float z)
    {
        var node = Node.Create("Place");
        node.Position = Player.Node.Position + new Vector3(x, 0f, z);
        return node;
    }

    /// <summary>Presses the pointer at one screen point and moves it to another, without letting go.</summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        var pointer = Game.Stage.Input.Pointer;
        pointer.SetButton(true);
        // Each point gets a frame of its own, so the game sees the press at the first point before
        // the move to the second.
        foreach (var point in new[] { from, to })
        {
            pointer.Position = point;
            Game.Frame();
        }
    }
}
