using System.Collections.Concurrent;
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Motion;
using Verdanholm.Content.Motion.Controllers;
using Verdanholm.Content.Motion.Rigging;
using Verdanholm.Engine.Animation;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;

namespace Verdanholm.Content.Bestiary;

/// <summary>The templates of the living creatures, by species class. Nothing is generated until one is first spawned or prepared.</summary>
public static class CreatureTemplates
{
    static readonly ConcurrentDictionary<string, AnimatorController> Controllers = new();

    /// <summary>A playable species goes by its id in the catalogue, which is how its entry is found; any other by its class.</summary>
    public static Template Of(string className) => new(
        SpeciesCatalogue.EntryOf(className)?.itemID ?? className,
        root => new CreatureAssembler(root, Rig.Of(className), ControllerOf(className)).Assemble());

    /// <summary>Does the heavy work ahead of the first spawn. Safe on any thread.</summary>
    public static void Prepare(string className)
    {
        _ = Roster.Of(className).Model.Mesh;
        ControllerOf(className);
    }

    /// <summary>Makes every clip now, instead of in the frame that first shows it. Safe on any thread.</summary>
    public static void Rehearse(string className)
    {
        foreach (var state in ControllerOf(className).Layers.SelectMany(layer => layer.States))
            state.Motion?.Prepare();
    }

    static AnimatorController ControllerOf(string className) => Controllers.GetOrAdd(
        className, name => name == nameof(WildBoar) ? BoarController.Build() : CreatureControllers.Of(name));
}
