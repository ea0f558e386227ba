/*
 * Finds the object at which a path begins. Find tries the names a script has spawned, then player
 * and time, then the classes of the three assemblies. A class gives its Type if the path's next
 * step names one of its statics; otherwise FirstLive looks for a component in the scenes or a
 * singleton property.
 */
using System.Reflection;
using Verdanholm.Content;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Workshop.Scripting;

/// <summary>Where a path can start.</summary>
static class Roots
{
    /// <summary>On a clash of names the rules win over the content, and the content over the engine.</summary>
    static readonly ILookup<string, Type> Classes = new[] { typeof(DataHandler), typeof(GameSetup), typeof(Stage) }
        .SelectMany(member => member.Assembly.GetTypes())
        .Where(type => type is { IsNested: false, IsGenericTypeDefinition: false })
        .ToLookup(type => type.Name);

    /// <summary>An object, null when it is not there now, or a <see cref="Type"/> that stands for its statics.</summary>
    public static object? Find(string name, string? firstStep, ScriptedGame game)
    {
        // Stage throws until the game has started, so even a spawned name needs a start line
        // before it.
        var stage = game.Stage;
        if (game.Named.TryGetValue(name, out object? spawned))
            return spawned;
        if (name == "player")
            return Player(stage);
        if (name == "time")
            return stage.Time.UnscaledNow;

        // A lookup gives an empty sequence for an unknown name, so the error comes from here and
        // not from the indexer.
        var type = Classes[name].FirstOrDefault()
            ?? throw ScriptException.BadLine($"expected player, time, a spawned name or a class, found '{name}'");
        // The slice drops the step's leading mark. Returning the Type makes Slots search statics
        // only.
        return firstStep is not null && Slots.MembersOf(type, firstStep[1..], statics: true).Any() ? type : FirstLive(type, firstStep, stage);
    }

    public static Creature? Player(Stage stage) => stage.Scenes.Single<GameManager>()?.playerController.OrNull();

    static object? FirstLive(Type type, string? firstStep, Stage stage)
    {
        // An active component wins over an inactive one wherever they stand; null means that there
        // is neither.
        if (type.IsSubclassOf(typeof(Component)))
            return FirstComponent(type, stage, includeInactive: false) ?? FirstComponent(type, stage, includeInactive: true);

        const BindingFlags statics = BindingFlags.Public | BindingFlags.Static;
        // Instance is preferred to Current, and only a public static property declared on the type
        // itself is seen.
        var single = type.GetProperty("Instance", statics) ?? type.GetProperty("Current", statics);
        return single is not null ? single.GetValue(null) : throw ScriptException.BadLine($"expected a static of {type.Name}, found '{firstStep}'");
    }

    static Component? FirstComponent(Type type, Stage stage, bool includeInactive) =>
        stage.Scenes.Nodes(includeInactive).SelectMany(node => node.Components).FirstOrDefault(type.IsInstanceOfType);
}
