using Verdanholm.Content.Island;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Creatures;
using Verdanholm.Workshop.Story;

namespace Verdanholm.Workshop.Scripting;

/// <summary>
/// <c>walk PATH within SECONDS</c> steers the player to a node, <c>walk ashore within SECONDS</c> out of the water onto the
/// nearest dry ground, and <c>fight PATH within SECONDS</c> attacks a creature until it is dead or gone: by keys and stick
/// alone, as the story bot does.
/// </summary>
static class Walks
{
    /// <summary>Across the ground, as the map shows it.</summary>
    const float ArrivalRadius = 5f;

    public static Action<ScriptedGame> Walk(Words words) => words.Optional("ashore") ? Ashore(words) : Steer(words, "walked", (pilot, player, target) =>
    {
        var goal = target switch
        {
            Node node => node.Position,
            Component component => component.Node.Position,
            _ => throw ScriptException.Failed("expected a node or a component to walk to"),
        };
        if (Vector2.Distance(goal.XZ, player.Node.Position.XZ) < ArrivalRadius)
            return true;
        pilot.GoTo(goal, hurry: false);
        return false;
    });

    public static Action<ScriptedGame> Fight(Words words) => Steer(words, "fought", (pilot, _, target) =>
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

    /// <summary>Until the feet are out of the water, wading or swimming as it has to; at once if they are.</summary>
    static Action<ScriptedGame> Ashore(Words words)
    {
        words.Keyword("within");
        float seconds = words.Number("seconds", least: 0f);

        return game =>
        {
            var player = Roots.Player(game.Stage) ?? throw ScriptException.BadLine("expected start field or start island first");
            var pilot = new Pilot(game.Stage, player);
            var dry = NearestDryGround(player.Node.Position.XZ);
            bool arrived = game.WaitUntil(() =>
            {
                if (player.isOnGround && !player.isOnWater && !player.isInWater)
                    return true;
                pilot.GoTo(new Vector3(dry.X, player.Node.Position.Y, dry.Y), hurry: false);
                pilot.Apply();
                return false;
            }, seconds);
            pilot.LetGo();
            if (!arrived)
                throw ScriptException.Failed($"walked {seconds} s in vain for dry ground at {dry:F0}");
        };
    }

    /// <summary>Where the ground that can be walked on begins, a step in from its edge.</summary>
    static Vector2 NearestDryGround(Vector2 from)
    {
        const float Step = 2f, Farthest = 300f, Headings = 32f;
        for (float radius = Step; radius < Farthest; radius += Step)
        {
            for (int heading = 0; heading < Headings; heading++)
            {
                var toward = MeshBuilder.Around(heading / Headings).XZ;
                if (IslandMap.IsWalkable(from + toward * radius) && IslandMap.IsWalkable(from + toward * (radius + Step)))
                    return from + toward * (radius + Step);
            }
        }

        throw ScriptException.Failed($"no dry ground within {Farthest} of {from:F0}");
    }

    /// <summary>Reads the path afresh each frame, so that it may follow something that moves or is replaced.</summary>
    static Action<ScriptedGame> Steer(Words words, string verb, Func<Pilot, Creature, object?, bool> done)
    {
        var path = MemberPath.Parse(words.Next("a path"));
        words.Keyword("within");
        float seconds = words.Number("seconds", least: 0f);

        return game =>
        {
            var player = Roots.Player(game.Stage) ?? throw ScriptException.BadLine("expected start field or start island first");
            var pilot = new Pilot(game.Stage, player);
            bool arrived = game.WaitUntil(() =>
            {
                if (done(pilot, player, path.Read(game)))
                    return true;
                pilot.Apply();
                return false;
            }, seconds);
            pilot.LetGo();
            if (!arrived)
                throw ScriptException.Failed($"{verb} {seconds} s in vain with {path}");
        };
    }
}
