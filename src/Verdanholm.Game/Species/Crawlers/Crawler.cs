using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The low, sprawling hunters.</summary>
public abstract class Crawler(SpeciesRules rules) : Walker(rules)
{
    /// <summary>What all of them do on land. A single step comes down on <paramref name="stepFrame"/>.</summary>
    protected static StateRule[] OnLand(float walk, float run, float back, int stepFrame, int runningBiteFrame) =>
    [
        In("Idle1A", "Idle2A").Move(Stand),
        In("Die1", "Die2").Move(Stand).Dying(Atk.At(1), Die.At(12)),
        In("Walk").Move(Forward(walk)).Play(Step.At(6, 13)),
        In("WalkGrowl").Move(Forward(walk)).Play(Growl.At(2), Step.At(6, 13)),
        In("Step1", "Step2", "ToIdle1C").Before(0.7f).Move(Forward(walk)).Play(Step.At(stepFrame)),
        In("StepAtk1", "StepAtk2").Before(0.7f).Move(Forward(walk)).Attacking().Play(Atk.At(2), Bite.At(4)),
        In("Run").Move(Forward(run)).Play(Step.At(6, 13)),
        In("RunGrowl").Move(Forward(run)).Play(Growl.At(2), Step.At(6, 13)),
        In("WalkAtk").Move(Forward(run)).Attacking().Play(Atk.At(2), Bite.At(runningBiteFrame)),
        In("Step1-", "Step2-", "ToIdle2C", "ToEatA", "ToEatC").Move(Backward(back)).Play(Step.At(8)),
        In("Strafe1-", "Strafe2+").Move(Rightward(8f)).Play(Step.At(6, 13)),
        In("Strafe1+", "Strafe2-").Move(Leftward(8f)).Play(Step.At(6, 13)),
        In("EatA").Resting().Play(Food.At(4)),
        In("Idle1B", "Idle1C", "Idle2B").Play(Growl.At(1)),
        In("Idle2C").Relaxed().Play(Sniff.At(1)),
        In("Die1-", "Die2-").Held().Rising(Growl.At(3)),
    ];
}
