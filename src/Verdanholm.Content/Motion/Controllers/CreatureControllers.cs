/*
 * Builds the animator controller of a species class on first request and keeps it by class name.
 * Build sorts the species into flyer, swimmer or walker, and the matching method fills one Graph
 * with modes, exits and offers before graph.Build turns them into the base layer. The order of
 * calls carries meaning throughout: the first mode added holds the starting state, and earlier
 * offers win over later ones. Mortality puts death at the head of a mode's exits, so it can be
 * wired last.
 */
using System.Collections.Concurrent;
using Verdanholm.Engine.Animation;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>The animator controller of each species class: the body, then swallowing a fish, then sniffing.</summary>
public static class CreatureControllers
{
    const float OverlayEnd = 0.9f;

    /// <summary>
    /// GetOrAdd may run Build twice for one name when threads race, though a single result is kept,
    /// so Build must not depend on running once.
    /// </summary>
    static readonly ConcurrentDictionary<string, AnimatorController> Built = new();

    public static AnimatorController Of(string className) => Built.GetOrAdd(className, Build);

    static AnimatorController Build(string className)
    {
        var (rules, repertoire) = (SpeciesKind.Of(className).Rules, Repertoire.Of(className));
        var graph = new Graph(rules, repertoire.Clip);
        // Flight is tested first, so a species with flight rules is wired as a flyer whatever its
        // Ik.
        if (rules.Flight is not null)
            WireFlyer(graph);
        else if (rules.Body.Ik == Creature.IkType.None)
            WireSwimmer(graph);
        else
            WireWalker(graph);

        // While an upper layer plays the rules see only that, so it must give way to whatever they should not miss.
        var wants = graph.Wants;
        var busy = wants.Dead | wants.Attack | wants.Jump | Jumping.UnderWay.IsSet | wants.Eat | wants.Drink | wants.Sleep;
        // A species without a Sniff state also drops the overlay as soon as it moves or climbs.
        if (!graph.Has("Sniff"))
            busy |= !wants.Still | wants.Climb;
        // The empty layer holds the second place, so sniffing stays third for species that catch
        // no fish.
        return new AnimatorController(
            graph.Build(),
            rules.CatchesFish ? Overlay("SwimEat", Gesture.Chew, Cue.Food, wants.Dead) : ControllerLayer.Empty,
            Overlay("Sniff", Gesture.Sniff, Cue.Sniff, busy));

        ControllerLayer Overlay(string name, Gesture gesture, Cue beat, Condition givesWay)
        {
            var layer = new LayerBuilder(rules.Prefix + "|")
                .State("Empty")
                .State(name, repertoire.Overlay(gesture, Takes.Frames(rules.States[name], beat)));
            // The overlay is cut at once when givesWay holds, and otherwise ends by itself at 0.9
            // of its clip.
            layer.From(name).To("Empty", givesWay).To("Empty", exitTime: OverlayEnd);
            return layer.Build();
        }
    }

    static Mode StartOnFoot(Graph graph)
    {
        var ground = graph.AddMode();
        // Hosted before anything else so that the layer starts in a standing state. Hosting them
        // again later finds the same stops and keeps their place.
        foreach (var role in OnFoot.Standing)
            ground.Host(role);
        return ground;
    }

    static void WireWalker(Graph graph)
    {
        var (ground, water) = (StartOnFoot(graph), graph.AddMode());
        var swimming = graph.Rules.Footing == Footing.Amphibian ? AnimParams.InWater.IsSet : !graph.Wants.OnGround;
        if (graph.Has("Swim"))
        {
            var afloat = new Afloat(graph, water);
            afloat.Wire();
            ground.Exit(swimming, afloat.Floating);
            water.Exit(!swimming & graph.Wants.Run, OnFoot.Running);
            water.Exit(!swimming & graph.Wants.Walk, OnFoot.Walking);
            // It has no wish attached, so it must follow the exits for running and walking, or it
            // would hide them.
            water.Exit(!swimming, OnFoot.Standing);
        }

        // Jumps are offered ahead of attacks, and attacks ahead of the rest. The ground must stay
        // first, because revival leads into dry[0].
        Mode[] dry = graph.Has("JumpIdle") ? [ground, .. Jumping.Wire(graph, ground)] : [ground];
        new Attacks(graph, ground).Wire();
        new OnFoot(graph, ground).Wire();
        WireWalkersDeaths(graph, dry, water, swimming);
    }

    /// <param name="graph">The walker's graph.</param>
    /// <param name="dry">The modes out of the water, the ground first.</param>
    /// <param name="water">Empty for a species that only wades.</param>
    /// <param name="swimming">Whether it is afloat.</param>
    static void WireWalkersDeaths(Graph graph, Mode[] dry, Mode water, Condition swimming)
    {
        // Kill only names deaths as targets, while Revive hosts them as states, so a death given
        // to one must be given to the other.
        var mortality = new Mortality(graph);
        Role[] falls = [new("Die", Act.Die), .. Role.Pair("Die1", "Die2", Act.Die)];
        var drowning = new Role("SwimDie", Act.Drown);
        if (!water.Stops.Any())
        {
            // A wader's death in the water is only one more way to fall.
            falls = [.. falls, drowning with { Act = Act.Die }];
        }
        else if (graph.Has(drowning))
        {
            mortality.Kill(water, drowning);
            mortality.Revive(drowning, Condition.Always, water, "SwimDie-");
        }
        else
        {
            mortality.Kill(water, falls);
            // Added before the unconditional revival below, so that a body afloat rises into
            // swimming and not onto its feet.
            foreach (var fall in falls)
                mortality.Revive(fall, swimming, water, "SwimDie-");
        }

        foreach (var mode in dry)
            mortality.Kill(mode, falls);
        foreach (var fall in falls)
        {
            // A plain "Die" may get up in three ways. Other falls keep to their own side: a
            // mirrored one rises by "Die2-", and the rest, a wader's SwimDie among them, by
            // "Die1-".
            string[] risings = fall.Name == "Die" ? ["Die-", "Die1-", "Die2-"] : [fall.Mirrored ? "Die2-" : "Die1-"];
            mortality.Revive(fall, Condition.Always, dry[0], risings);
        }
    }

    static void WireFlyer(Graph graph)
    {
        var (ground, air, mortality) = (StartOnFoot(graph), graph.AddMode(), new Mortality(graph));
        new Aloft(graph, ground, air).Wire();
        new OnFoot(graph, ground).Wire();

        var (die, fall, crash) = (new Role("Die1", Act.Die), new Role("Fall", Act.Fall), new Role("Die2", Act.Crash));
        mortality.Kill(ground, die);
        mortality.Kill(air, fall);
        // A body killed in the air stays in Fall until it touches the ground, then goes on to the
        // crash.
        mortality.Lie(fall).On(graph.Wants.OnGround, crash);
        // Revive keeps the first role hosted under a name, so "Die-" plays the first of these
        // deaths that the species has backwards, for all three.
        foreach (var death in new[] { die, crash, fall })
            mortality.Revive(death, Condition.Always, ground, "Die-");
    }

    static void WireSwimmer(Graph graph)
    {
        var (water, ashore, mortality) = (graph.AddMode(), graph.AddMode(), new Mortality(graph));
        var (afloat, wants) = (new Afloat(graph, water), graph.Wants);
        afloat.Wire();

        // Marked as extra so that Graph.Has accepts it even when the species lists no such state,
        // and the exit from the water has somewhere to lead.
        var stranded = new Role("IdleOnGround", Act.Stand).Extra();
        water.Exit(wants.OnGround, stranded);
        ashore.Exit(!wants.OnGround, afloat.Floating);
        ashore.Once(wants.Attack, null, new Role("AtkOnGround", Act.Crawl, Gesture.Bite));
        ashore.Loop(!wants.Still, new Role("OnGround", Act.Crawl), new Role("Walk", Act.Crawl));
        ashore.Loop(Condition.Always, stranded);

        Role[] onLand = [new("DieOnGround", Act.Die), new("DieGround", Act.Die)];
        var inWater = new Role("Die", Act.Drown);
        mortality.Kill(water, inWater);
        mortality.Kill(ashore, onLand);
        // Revival ashore leads into the water mode too, whose exit on touching ground then strands
        // the animal again.
        foreach (var death in onLand.Prepend(inWater))
            mortality.Revive(death, Condition.Always, water, "Die-");
    }
}
