using Verdanholm.Content.Island;
using Verdanholm.Game.Creatures;
using Verdanholm.Workshop.Story;

namespace Verdanholm.Workshop.Scripting;

/// <summary>
/// <c>walk PATH within SECONDS [near UNITS | wading]</c> steers the player to a node, to within five units unless told
/// otherwise, or towards it until the feet are in the water; <c>walk ashore within SECONDS</c> out of the water onto the
/// nearest dry ground; and <c>fight PATH within SECONDS</c> attacks a creature until it is dead or gone: by keys and stick
/// alone, as the story bot does.
/// </summary>
static class Walks
{
    /// <summary>Across the ground, as the map shows it.</summary>
    const float ArrivalRadius = 5f;

    const float OverTheFeet = 0.3f;

    public static Action<ScriptedGame> Walk(Words words)
    {
        if (words.Optional("ashore"))
            return Ashore(words);

        var (path, seconds) = (MemberPath.Parse(words.Next("a path")), Within(words));
        bool wading = words.Optional("wading");
        float near = !wading && words.Optional("near") ? words.Number("units", least: 0.5f) : ArrivalRadius;
        return Steer(path, seconds, "walked", (pilot, player, target) =>
        {
            var goal = target switch
            {
                Node node => node.Position,
                Component component => component.Node.Position,
                _ => throw ScriptException.Failed("expected a node or a component to walk to"),
            };
            if (wading ? IsWading(player) : Vector2.Distance(goal.XZ, player.Node.Position.XZ) < near)
                return true;
            pilot.GoTo(goal, hurry: false);
            return false;
        });
    }

    /// <summary>Standing in water over the feet, not at the edge, where the feet are in and out of it at every step.</summary>
    static bool IsWading(Creature player) => player.isOnWater && !player.isInWater && player.waterY - player.Node.Position.Y > OverTheFeet;

    public static Action<ScriptedGame> Fight(Words words) => Steer(MemberPath.Parse(words.Next("a path")), Within(words), "fought", (pilot, _, target) =>
    {
        var foe = target switch
        {
            Creature creature => creature,
            Component component => component.Node.Get<Creature>(),
            _ => null,
        };
        if (foe is null || foe.IsDestroyed || foe.isDead)
            return true;
        pilot.Fight(foe);
        return false;
    });

    /// <summary>
    /// Until the feet are out of the water on ground firm enough to stay on, a body's length in from the edge, since a bank
    /// too steep to stand on slides an animal back in; at once if they are out already.
    /// </summary>
    static Action<ScriptedGame> Ashore(Words words)
    {
        const float FirmGround = 2f;
        float seconds = Within(words);

        return game =>
        {
            var player = Roots.Player(game.Stage) ?? throw ScriptException.BadLine("expected start field or start island first");
            bool dry() => player.isOnGround && !player.isOnWater && !player.isInWater;
            if (dry())
                return;

            var firm = IslandMap.FirmGroundNear(player.Node.Position.XZ, player.boxscale.Z)
                ?? throw ScriptException.Failed($"no dry ground near {player.Node.Position.XZ:F0}");
            bool arrived = Drive(game, player, seconds, pilot =>
            {
                if (dry() && Vector2.Distance(player.Node.Position.XZ, firm) < FirmGround)
                    return true;
                pilot.GoTo(new Vector3(firm.X, player.Node.Position.Y, firm.Y), hurry: false);
                return false;
            });
            if (!arrived)
                throw ScriptException.Failed($"walked {seconds} s in vain for dry ground at {firm:F0}");
        };
    }

    static float Within(Words words)
    {
        words.Keyword("within");
        return words.Number("seconds", least: 0f);
    }

    static Action<ScriptedGame> Steer(MemberPath path, float seconds, string verb, Func<Pilot, Creature, object?, bool> done)
    {
        return game =>
        {
            var player = Roots.Player(game.Stage) ?? throw ScriptException.BadLine("expected start field or start island first");
            if (!Drive(game, player, seconds, pilot => done(pilot, player, path.Read(game))))
                throw ScriptException.Failed($"{verb} {seconds} s in vain with {path}");
        };
    }

    /// <summary>Works the keys and stick, a frame at a time, until it is done or the time is up; whether it was done.</summary>
    static bool Drive(ScriptedGame game, Creature player, float seconds, Func<Pilot, bool> done)
    {
        var pilot = new Pilot(game.Stage, player);
        bool arrived = game.WaitUntil(() =>
        {
            if (done(pilot))
                return true;
            pilot.Apply();
            return false;
        }, seconds);
        pilot.LetGo();
        return arrived;
    }
}
