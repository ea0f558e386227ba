using Verdanholm.Engine.Animation;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>Wires jumps, falls and the grab. Whatever happens in the air, the way back to the ground leads through a landing.</summary>
static class Jumping
{
    /// <summary>Set from take-off to landing.</summary>
    public static readonly AnimId UnderWay = new("Jumping");

    const float LandingSeconds = 0.34f;
    const float StrikeSeconds = 0.55f;

    // A runner leaves the ground over every hummock, and must not stumble into a landing each time.
    const float LongestBoundSeconds = 0.25f;

    // A strike in the air holds the animal up, so there is only one to a jump.
    static readonly AnimId HasStruck = new("HasStruck");

    /// <returns>The modes in which the animal can die.</returns>
    public static Mode[] Wire(Graph graph, Mode ground)
    {
        var (wants, air, holding) = (graph.Wants, graph.AddMode(), graph.AddMode());
        IStateHook[] underWay = [new PerameterBinder(UnderWay.Name, true, false)];
        Role Part(string name, Act act, float? seconds = null) => new(name, act) { Seconds = seconds, Hooks = underWay };
        Role Landing(string name, float end) => Part(name, Act.JumpEnd, LandingSeconds) with
        {
            End = end,
            Hooks = [.. underWay, new PerameterBinder(HasStruck.Name, false, false)],
        };

        var (fromStand, fromRun) = (Part("IdleJumpStart", Act.JumpStart), Part("RunJumpStart", Act.Leap));
        var (toStand, toRun) = (Landing("IdleJumpEnd", end: 0.6f), Landing("RunJumpEnd", end: 0.35f));
        var (flight, cling) = (Part("JumpIdle", Act.Airborne), new Role("GrabAtk", Act.Cling, Gesture.Bite) { Hooks = underWay });
        var strike = Part("JumpAtk", Act.Airborne, StrikeSeconds) with
        {
            Gesture = Gesture.Bite,
            Hooks = [.. underWay, new PerameterBinder(HasStruck.Name, true, true)],
        };

        ground.Exit(SpeciesParams.OnGrab.IsSet, cling);
        ground.Exit(SpeciesParams.AirTime.Above(LongestBoundSeconds), flight);
        ground.Offer(wants.Jump, fromStand);
        ground.Host(OnFoot.Walking).On(wants.Jump, fromRun);
        ground.Host(OnFoot.Running).On(wants.Jump, fromRun);

        air.Exit(SpeciesParams.OnGrab.IsSet, cling);
        air.Offer(wants.OnGround & AnimParams.Move.Is(MoveCodes.Run), toRun);
        air.Offer(wants.OnGround, toStand);
        air.Once(wants.Attack & !HasStruck.IsSet, null, strike);
        air.Loop(Condition.Always, flight);
        air.Host(fromStand).Then(flight);
        air.Host(fromRun).Then(flight);
        air.Host(toStand).ThenOffersOf(ground);
        air.Host(toRun).ThenOffersOf(ground);

        holding.Host(cling).On(!SpeciesParams.OnGrab.IsSet, flight);
        return [air, holding];
    }
}
