using Verdanholm.Game.Creatures;

namespace Verdanholm.Workshop.Scripting;

/// <summary><c>warp X Y Z HEADING</c> moves the player there, never below the ground, with the camera behind it.</summary>
static class Warps
{
    public static Action<ScriptedGame> Parse(Words words)
    {
        var point = new Vector3(words.Number("x"), words.Number("y"), words.Number("z"));
        float heading = words.Number("a heading in degrees");

        return game =>
        {
            var player = Roots.Player(game.Stage) ?? throw ScriptException.BadLine("expected start field or start island first");
            (player.Node.Position, player.Node.Rotation) = (Manager.AboveGround(point), Quaternion.Euler(0f, heading, 0f));
            player.body.Velocity = Vector3.Zero;
            player.anm.SetFloat(AnimParams.Turn, heading);
            player.main.vx = heading;
        };
    }
}
