/*
 * Parses a spawn line into an action that places a plant or a creature near the player. The words
 * are checked at once, but the scene is touched only when the action runs. The result goes into
 * Named, where Roots finds it for later paths.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Workshop.Scripting;

/// <summary><c>spawn CLASS as NAME at X Y Z [ai]</c>. Besides the species there is the class <c>Plant</c>: something for a grazer to eat.</summary>
static class Spawns
{
    const string Plant = "Plant";

    public static IEnumerable<string> Classes => Roster.All.Select(breed => breed.ClassName);

    public static Action<ScriptedGame> Parse(Words words)
    {
        string className = words.OneOf([.. Classes, Plant]);
        words.Keyword("as");
        string name = words.Next("a name");
        words.Keyword("at");
        // Arguments are evaluated from left to right, which is what takes x, y and z off the line
        // in order.
        var offset = new Vector3(words.Number("x"), words.Number("y"), words.Number("z"));
        bool thinks = words.Optional("ai");

        return game =>
        {
            var player = Roots.Player(game.Stage) ?? throw ScriptException.BadLine("expected start field or start island first");
            // The numbers are relative to where the player stands when the step runs: 3 0 0 with
            // the player at 10 0 5 gives 13 0 5.
            var point = player.Node.Position + offset;
            // Using a name again replaces the entry but leaves the earlier object in the scene.
            game.Named[name] = className == Plant ? Sow(player.main, point) : Hatch(player.main, className, point, thinks);
        };
    }

    static Node Sow(Manager manager, Vector3 point)
    {
        var plant = manager.ContentScene.AddRoot(Plant);
        plant.Position = point;
        manager.herbPlantList.Add(plant);
        return plant;
    }

    static Creature Hatch(Manager manager, string className, Vector3 point, bool thinks)
    {
        var creature = manager.Place(CreatureTemplates.Of(className), point);
        creature.SetScale(1f);
        creature.SetAI(thinks);
        return creature;
    }
}
