/*
 * Turns the wish to attack into offers on the ground mode. Wire picks one family by the states and
 * body the species has, and that family lists its blows from the most particular condition down to
 * the bare wish to attack, since the first offer that holds is taken. Graph.Choose drops variants
 * the species lacks, so a family may name more states than one species has. Wire must run before
 * OnFoot.Wire, whose running and walking loops would otherwise win over an attack on the move.
 */
using Verdanholm.Engine.Animation;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>Wires each family's attacks on foot. A blow once begun is seen through.</summary>
sealed class Attacks(Graph graph, Mode ground)
{
    // Beyond this many degrees the foe is behind a tail fighter, within reach of a plain lash.
    const float Behind = 110f;

    const float SpinDegrees = 170f;
    /// <summary>
    /// Turning fills this share of a spin's time, so Tail divides by it and leaves a tenth over.
    /// </summary>
    const float SpinningShare = 0.9f;
    const float LongestSpinSeconds = 1.3f;

    static readonly Role[] Butts = [new("IdleAtk", Act.Stand, Gesture.Butt), .. Role.Pair("IdleAtk1", "IdleAtk2", Act.Stand, Gesture.Butt)];

    readonly Wishes wants = graph.Wants;

    Condition AtARun => wants.Attack & wants.Run;
    Condition AtAWalk => wants.Attack & wants.Walk;

    public void Wire()
    {
        // A body whose AimIk differs from its Ik rams with the skull whatever that Ik is, so this
        // test must stay ahead of the ones on Ik alone.
        if (graph.Has("AtkB+"))
            Tail();
        else if (graph.Rules.Body.AimIk != graph.Rules.Body.Ik)
            Skull();
        else if (graph.Rules.Body.Ik == Creature.IkType.Quad)
            Horns();
        else if (graph.Rules.Body.Ik == Creature.IkType.SmBiped)
            Claws();
        else if (graph.Rules.Body.Ik == Creature.IkType.Convex)
            Snaps();
        else
            Jaws();
    }

    // Every other bite goes low, to reach small prey.
    static Role[] Bites(Act act, string high, string low) =>
        [new(high, act, Gesture.Bite), new(low, act, Gesture.BiteLow) { Mirrored = true }];

    void Jaws()
    {
        var lunges = Bites(Act.Run, "StepAtk1", "StepAtk2").Select(lunge => lunge.Until(0.5f)).ToArray();
        if (graph.Has("RunAtk1"))
        {
            // Variants take turns by index, so listing the ram twice gives ram, high bite, ram,
            // low bite. Without RunRam the two bites simply alternate.
            var (bites, ram) = (Bites(Act.Run, "RunAtk1", "RunAtk2"), new Role("RunRam", Act.Run, Gesture.Ram));
            ground.Once(AtARun, null, ram, bites[0], ram, bites[1]);
            ground.Once(AtAWalk, null, Bites(Act.Walk, "WalkAtk1", "WalkAtk2"));

            // Their lunge does no harm: it only gets a charge going.
            Role[] starts = [.. lunges.Select(lunge => ground.Sequence(AtARun, lunge with { Gesture = Gesture.Roar, End = 0.3f }))];
            // Hung on the standing states instead of being offered, so an animal already on the
            // move goes straight to its running blows.
            foreach (var standing in OnFoot.Standing)
                ground.Host(standing).On(AtARun, starts);
        }
        else
        {
            // With no running bites the states move up a gait: WalkAtk serves the run, and the
            // shortened lunges serve the walk.
            ground.Once(AtARun, null, Bites(Act.Run, "WalkAtk1", "WalkAtk2"));
            ground.Once(AtAWalk, null, lunges);
        }

        ground.Once(wants.Attack, null, Bites(Act.Stand, "IdleAtk1", "IdleAtk2"));
    }

    void Claws()
    {
        // The one that cannot pounce is no hunter, and kicks.
        var blows = Role.Pair("IdleAtk1", "IdleAtk2", Act.Stand, graph.Has("IdleAtk3") ? Gesture.Bite : Gesture.Kick);
        ground.Once(AtARun, null, new Role("RunAtk1", Act.Run, Gesture.Bite), new Role("RunAtk2", Act.Run, Gesture.BiteLow).Until(0.88f));
        ground.Once(AtAWalk, null, new Role("WalkAtk1", Act.Walk, Gesture.Bite), new Role("IdleAtk3", Act.Pounce));
        ground.Once(wants.Attack, null, [.. blows, new("GroundAtk", Act.Stand, Gesture.BiteLow)]);
    }

    void Snaps()
    {
        ground.Once(AtARun, null, [new("WalkAtk", Act.Run, Gesture.Bite), .. Role.Pair("WalkAtkR", "WalkAtkL", Act.Run, Gesture.Bite)]);
        // There is no offer for attacking at a walk, so this one covers walking and standing
        // alike.
        ground.Once(wants.Attack, null, [.. Role.Pair("StepAtk1", "StepAtk2", Act.Walk, Gesture.Bite).Select(snap => snap.Until(0.7f))]);
    }

    void Horns()
    {
        Role[] lunges = [.. Role.Pair("StepAtk1", "StepAtk2", Act.Run, Gesture.Butt).Select(lunge => lunge.Until(0.7f))];
        ground.Once(AtARun, null, new Role("RunAtk1", Act.Run, Gesture.Ram), new Role("RunAtk2", Act.Run, Gesture.Butt).Until(0.55f));
        ground.Once(AtAWalk, null, lunges);
        ground.Once(wants.Attack, null, Butts);
    }

    // The head stays down for as long as the charge is wanted, and is tossed up at the end.
    void Skull()
    {
        var ram = new Role("RunRam", Act.Run, Gesture.Ram);
        var recovery = OnFoot.Running with { Name = $"|{graph.Rules.Prefix}|RunAtk", ClipOf = OnFoot.Running.Name, End = 0.5f };
        Role[] tosses = [new("RunAtk", Act.Run, Gesture.Butt) { End = 0.6f }, new("RunAtk1", Act.Run, Gesture.Butt) { End = 0.6f }];

        ground.Loop(AtARun, ram);
        // Letting go of the attack while still running leads through the tosses the species has,
        // then a stretch of the running clip. Wanting to attack again breaks the sequence off, and
        // the ram is offered first.
        ground.Host(ram).On(wants.Run & !wants.Attack, ground.Sequence(wants.Run & !wants.Attack, [.. tosses, recovery]));
        ground.Once(AtAWalk, null, new Role("WalkAtk1", Act.Walk, Gesture.Butt));
        ground.Once(wants.Attack, null, Butts);
    }

    // It spins its tail round to the foe, lashes while the foe is behind it, and stays on guard for a moment afterwards.
    void Tail()
    {
        float turn = graph.Rules.TailSwing;
        // Degrees over degrees per step gives steps, and the nominal step turns them into seconds.
        // A swing of 10 takes 17 steps, stretched to about 18.9 by the share. A swing of zero
        // divides to infinity, which the cap brings down to 1.3 seconds.
        float seconds = MathF.Min(SpinDegrees / MathF.Abs(turn) * GameTime.NominalStep / SpinningShare, LongestSpinSeconds);
        // The sign of the swing tells which state turns right: "AtkB+" if it is positive, "AtkB-"
        // if not.
        var right = new Role(turn > 0f ? "AtkB+" : "AtkB-", Act.SpinRight) { Seconds = seconds };
        var left = new Role(turn > 0f ? "AtkB-" : "AtkB+", Act.SpinLeft) { Seconds = seconds };
        var lash = new Role("AtkA", Act.Guard, Gesture.Lash);
        var guard = ground.Sequence(wants.Rest & !wants.Sleep, new Role("AtkIdle", Act.Guard));

        foreach (var blow in new[] { lash, left, right })
            ground.Host(blow).Then(wants.Calm, guard);
        ground.Host(guard).On(wants.Calm & wants.AnyFidget, ground.Sequence(wants.Calm, new Role("AtkGrowl", Act.Guard, Gesture.Threaten)));

        // Tested from narrow to wide: a Delta of -120 lashes, -60 spins left, and 60 or 0 falls
        // through to the right.
        ground.Once(wants.Attack & (SpeciesParams.Delta.Above(Behind) | SpeciesParams.Delta.Below(-Behind)), null, lash);
        ground.Once(wants.Attack & SpeciesParams.Delta.Below(0f), null, left);
        ground.Once(wants.Attack, null, right);
    }
}
