/*
 * Wires the states an animal moves between in the water and the wishes that lead to each. Wire
 * makes Floating the host, adds attacks, roars, strokes and idle acts in turn, and closes with
 * Floating as the fallback. The order sets the priority, so narrow conditions stand before wide
 * ones. The state names present in the graph decide between variants.
 */
using Verdanholm.Engine.Animation;
using Verdanholm.Game.Species;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>Wires swimming, for those that paddle across a river and for those that never leave the sea.</summary>
sealed class Afloat(Graph graph, Mode water)
{
    const float CoastShare = 0.2f;

    readonly Wishes wants = graph.Wants;

    /// <summary>Where gliding still drives the body on, the state for backing is the one that lies still.</summary>
    public Role Floating { get; } =
        !graph.Has("SwimGlide") ? new Role("IdleA", Act.Float).Extra()
        : graph.Rules.States["SwimGlide"][0].Pushes is [] ? new Role("SwimGlide", Act.Float)
        : new Role("Swim-", Act.Float);

    public void Wire()
    {
        water.Host(Floating);
        Biting();
        Roaring();
        Strokes();
        Idling();
        // Must stay last: its condition always holds, so it would hide whatever came after it.
        water.Loop(Condition.Always, Floating);
    }

    void Biting()
    {
        water.Once(wants.Attack & wants.Run, null, new Role("SwimFastAtk", Act.SwimFast, Gesture.Bite));
        // An animal with a SwimAtk keeps Atk for when it is still. Without one, Atk answers the
        // attacks that the running bite above leaves over.
        water.Once(graph.Has("SwimAtk") ? wants.Attack & wants.Still : wants.Attack, null, new Role("Atk", Act.Float, Gesture.Bite));
        water.Once(wants.Attack, null, new Role("SwimAtk", Act.Swim, Gesture.Bite));
    }

    void Roaring()
    {
        // With an IdleC, only the first fidget is a roar and the others are left for the idle
        // acts. Aggregate has no seed, so there must be at least one fidget.
        var roar = wants.Fidgets.Take(graph.Has("IdleC") ? 1 : 2).Select(Wishes.Code).Aggregate((a, b) => a | b);
        water.Once(roar & wants.Run, !wants.Attack, new Role("SwimFastGrowl", Act.SwimFast, Gesture.Roar));
        water.Once(roar, !wants.Attack, new Role("SwimGrowl", Act.Swim, Gesture.Roar), new Role("SwimGrowll", Act.Swim, Gesture.Roar));
        water.Once(wants.AnyFidget, !wants.Attack, new Role("SwimInpulse", Act.Dart));
    }

    void Strokes()
    {
        var (slow, fast) = (new Role("Swim", Act.Swim), new Role("SwimFast", Act.SwimFast));
        water.Loop(wants.Run, fast);
        // Reuses Floating when it already is Swim-, so one name does not stand for two different
        // acts.
        water.Loop(wants.Back, Floating.Name == "Swim-" ? Floating : new Role("Swim-", Act.SwimBack));
        water.Loop(wants.Left, new Role("SwimStrafe+", Act.Swim));
        water.Loop(wants.Right, new Role("SwimStrafe-", Act.Swim) { Mirrored = true });
        // Catches the movement that the lines above did not claim, which is why it follows them.
        water.Loop(!wants.Still, slow);
        if (Floating.Name != "Swim-")
            return;

        // Reached only when SwimGlide carries pushes of its own. Both strokes then pass through a
        // fifth of that glide when the animal calms down, instead of stopping at once.
        var coast = water.Sequence(wants.Calm, new Role("SwimGlide", Act.Float).Until(CoastShare));
        water.Host(slow).On(wants.Calm, coast);
        water.Host(fast).On(wants.Calm, coast);
    }

    void Idling()
    {
        // An animal without limbs counts as a swimmer here. The others get only the meal and,
        // where the rules have swimming, the drink.
        bool isSwimmer = graph.Rules.Body.Limbs is [];
        string[] meals = isSwimmer ? ["EatA", "Eat"] : ["SwimEat"];
        water.Once(wants.Eat, wants.Calm & wants.Eat, [.. meals.Select(meal => new Role(meal, Act.Float, Gesture.Eat))]);
        if (graph.Rules.Swimming is not null)
            water.Loop(wants.Drink, new Role("SwimDrink", Act.Float, Gesture.Drink).Extra());
        if (!isSwimmer)
            return;

        // A tentacled animal's fidget is a squirt of its jet.
        var rows = graph.Rules.States["IdleC"];
        // The pattern asks for exactly one row with a mechanism. No rows, several rows or a row
        // without one give the floating fidget.
        var fidget = rows is [{ Mechanism: not null }] ? new Role("IdleC", Act.Dart) : new Role("IdleC", Act.Float, Takes.FidgetOf(rows));
        var look = new Role("Look", Act.Float, Gesture.LookAround) { IsExtra = !graph.Has("SwimGrowl") && !graph.Has("SwimInpulse") };
        water.Once(wants.AnyFidget, wants.Calm, fidget, look);

        var hide = new Role("ToHide", Act.Hide);
        water.Offer(wants.Sleep, hide);
        // Waking plays the hiding act backwards, so the animal uncurls from the pose it slept in.
        water.Host(hide).Then(!wants.Sleep, water.Sequence(null, hide with { Name = "ToHide-", Speed = -1f }));
    }
}
