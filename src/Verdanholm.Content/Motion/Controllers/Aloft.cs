using Verdanholm.Content.Motion.Rigging;
using Verdanholm.Engine.Animation;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>Wires flight, and the take-offs and landings between it and the ground.</summary>
sealed class Aloft(Graph graph, Mode ground, Mode air)
{
    const float SteepPitch = 0.7f;

    static readonly Role Hovering = new("Statio", Act.Hover);

    readonly Wishes wants = graph.Wants;

    /// <summary>The attack from a hover. Those that have a second one, on the wing, call it by another name.</summary>
    Role Strike => new(graph.Has("StatioAtk") ? "StatioAtk" : "FlyAtk", Act.Hover, Gesture.Bite);

    /// <summary>Call it before the rest of the ground is wired: leaving the ground comes first.</summary>
    public void Wire()
    {
        Landing();
        Attacking();
        Flying();
        TakingOff();
    }

    void Landing()
    {
        var touchesDown = wants.OnGround & !wants.Climb & !wants.Attack;
        var (running, standing) = (new Role("FlightToRun", Act.Run).Until(0.6f), new Role("Landing", Act.Alight).Until(0.7f));
        air.Offer(touchesDown & wants.Run, ground.Sequence(!wants.Climb, running));
        air.Offer(touchesDown, ground.Sequence(!wants.Climb, standing));
    }

    void Attacking()
    {
        if (graph.Has("StatioAtk"))
            air.Once(wants.Attack & (wants.Walk | wants.Run), null, new Role("FlyAtk", Act.Fly, Gesture.Bite));
        air.Once(wants.Attack, null, Strike);
    }

    // The slow gait is a glide. Either gait flaps to climb and spreads its wings to come down.
    void Flying()
    {
        var onward = wants.Walk | wants.Run;
        var flaps = onward & (wants.Climb | (wants.Run & !wants.Descend));
        var stay = !wants.Attack & !wants.OnGround;
        air.Once(flaps & wants.AnyFidget, stay & onward, new Role("FlightGrowl", Act.Fly, Gesture.Roar));
        air.Loop(flaps, new Role("Flight", Act.Fly));
        air.Loop(onward & AnimParams.Pitch.Above(SteepPitch), new Role("Dive", Act.Dive));
        air.Once(onward & wants.AnyFidget, stay & onward, new Role("GlideGrowl", Act.Glide, Gesture.Roar));
        air.Loop(onward, new Role("Glide", Act.Glide));

        Role[] cries = [new("StatioGrowl", Act.Hover, Gesture.Roar), new("IdleD", Act.Hover, Gesture.Call)];
        air.Once(wants.AnyFidget, stay & !onward, cries);
        air.Loop(wants.Descend, new Role("StatioFall", Act.Hover));
        air.Loop(Condition.Always, Hovering);
    }

    void TakingOff()
    {
        var fromStand = air.Sequence(null, new Role("Takeoff", Act.TakeOff));
        var fromRun = air.Sequence(null, new Role("RunToFlight", Act.TakeOff));
        ground.Exit(!wants.OnGround & !Bounding.UnderWay.IsSet, Hovering);
        ground.Offer(wants.Climb & wants.Run, fromRun);
        ground.Offer(wants.Climb, fromStand);

        // The hovering strike throws the animal high into the air, so one that can peck on foot does that instead.
        ground.Once(wants.Attack, null, new Role("WalkAtk", Act.Walk, Gesture.Bite));
        ground.Offer(wants.Attack, Strike);
    }
}
