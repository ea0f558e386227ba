/*
 * Builds the single-stance states that Brach and Arge share. Browsing holds no sitting or sleeping
 * rows, so each species adds its own through With.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The long-necked giants, which rear up and never attack.</summary>
public abstract class Sauropod(SpeciesRules rules) : Quadruped(rules)
{
    static readonly TimedCue Steps = Step.At(5, 12);

    /// <summary>
    /// The chewing with four cues sits on EatC here and EatB is silent, the reverse of
    /// Quadruped.Grazing. Running gets a null lean, so these runs do not sway, and it shares the
    /// Steps timing with the walks.
    /// </summary>
    protected static StateTable Browsing(float walk, float back) => new(
    [
        In("IdleA").Move(Stand),
        In("Die").Move(Stand).Dying(Growl.At(3), Die.At(12)),
        In("Walk").Move(Forward(walk)).Play(Steps),
        In("WalkGrowl").Move(Forward(walk)).Play(Growl.At(1), Steps),
        .. Running(30f, lean: null, Steps),
        In("Walk-").Move(Backward(back)).Play(Steps),
        In("WalkGrowl-").Move(Backward(back)).Play(Growl.At(4), Steps),
        .. Sidesteps(5f, right: ["Strafe-"], left: ["Strafe+"]),
        In("EatA").Play(Chew.At(10)),
        In("EatB", "RiseIdle").Relaxed(),
        In("EatC").Relaxed().Play(Chew.At(1, 4, 8, 12)),
        In("IdleB").Play(Growl.At(2)),
        In("RiseGrowl").Relaxed().Play(Growl.At(2)),
        In("ToRise").Relaxed().Play(Growl.At(5)),
        In("ToRise-").Relaxed().Play(Growl.At(1), Hit.At(4)),
        In("Die-").Rising(Growl.At(3)),
    ]);
}
