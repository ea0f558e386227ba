/*
 * Builds the state rows for horned species while their tables are set up. Horned joins Quadruped's
 * two-stance rows to Charging and the standing attacks; Charging can also be used alone, as Proto
 * does for its single stance.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The frilled grazers, which gore and charge.</summary>
public abstract class HornedQuadruped(SpeciesRules rules) : Quadruped(rules)
{
    /// <summary>The run and the two attacks out of it. The second ends in a skid.</summary>
    protected static StateRule[] Charging(float run) =>
    [
        .. Running(run, Sway, Step.At(3, 6)),
        Goring(Forward(run)).In("RunAtk1"),
        Goring(Forward(run)).In("RunAtk2").Before(0.5f).Play(Growl.At(2), Slip.At(6)),
    ];

    /// <summary>
    /// The last two names passed to TwoStances land in stepsBack, so ToIdle1C and ToIdle1D push
    /// backward while ToIdle2C pushes forward. In the step attacks the run force holds before 0.3
    /// and Stand takes over from there.
    /// </summary>
    protected static StateTable Horned(float walk, float run) => new(
    [
        .. TwoStances(walk, back: 10f, stepOn: "ToIdle2C", "ToIdle1C", "ToIdle1D"),
        .. Charging(run),
        Goring(Forward(run).Before(0.3f), Stand.After(0.3f)).In("StepAtk1", "StepAtk2"),
        In("IdleAtk1", "IdleAtk2").Attacking().Play(Growl.At(2), Step.At(5, 6)),
        In("Idle1B", "Idle2B").Play(Growl.At(2), Slip.At(3)),
        In("Idle1C").Play(Growl.At(2), Step.At(5, 6), Sniff.At(9)),
        In("Idle1D").Play(Sniff.At(1), Growl.At(4), Step.At(9, 11)),
        In("Idle2C").Relaxed().Play(Sniff.At(1)),
    ]);

    /// <summary>
    /// Takes several pushes so that one attack can change force partway.
    /// </summary>
    static StateRule Goring(params Push[] pushes) => Moving(pushes).Leaning(Sway).Attacking().Play(Growl.At(2), Step.At(3, 6));
}
