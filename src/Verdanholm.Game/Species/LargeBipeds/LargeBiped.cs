using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The big two-legged hunters. They stand with either foot forward, so many of their states come in twos.</summary>
public abstract class LargeBiped(SpeciesRules rules) : Walker(rules)
{
    protected static readonly Lean Sway = new(PerSpineDegree: 5f, Rate: 0.05f, Limit: 20f);
    protected static readonly string[] WalkingBites = ["WalkAtk1", "WalkAtk2"];
    protected static readonly string[] RunningBites = ["RunAtk1", "RunAtk2"];
    protected static readonly string[] StandingBites = ["IdleAtk1", "IdleAtk2"];
    protected static readonly string[] Lunges = ["StepAtk1", "StepAtk2"];

    static readonly string[] SingleSteps = ["Step1+", "Step2+", "ToIdle1C", "ToIdle2B", "ToIdle2D", "ToEatA", "ToEatC"];

    /// <summary>What all of them do on land, short of biting on the move.</summary>
    protected static StateRule[] OnLand(StateRule walk, StateRule run, float back) =>
    [
        In("Idle1A", "Idle2A").Move(Stand),
        In("Die1").Move(Stand).Dying(Atk.At(2), Die.At(12)),
        In("Die2").Move(Stand).Dying(Atk.At(2), Die.At(10)),
        In(SingleSteps).After(0.5f).Play(Step.At(9)),
        walk.In(SingleSteps).Before(0.5f).Play(Step.At(8, 12)),
        walk.In("Walk").Play(Step.At(6, 13)),
        walk.In("WalkGrowl").Play(Growl.At(1), Step.At(6, 13)),
        run.In("Run").Play(Step.At(6, 13)),
        run.In("RunGrowl").Play(Growl.At(1), Step.At(6, 13)),
        In("Step1-", "Step2-", "ToSleep2").After(0.4f).Before(0.8f).Move(Backward(back)).Play(Step.At(12)),
        In("Strafe1-", "Strafe2+").Move(Rightward(25f)).Play(Step.At(6, 13)),
        In("Strafe1+", "Strafe2-").Move(Leftward(25f)).Play(Step.At(6, 13)),
        In(StandingBites).Attacking().Move(Stand).Play(Atk.At(1), Step.At(3), Bite.At(6)),
        In("EatA").Resting().Play(Food.At(4), Bite.At(5)),
        In("EatB", "EatC", "ToSleep1", "ToSleep2").Resting(),
        In("Sleep").Resting().Play(Repose.At(2)),
        In("ToIdle2A").Play(Shake.At(1)),
        In("Idle1B", "Idle2C").Play(Growl.At(2)),
        In("Idle1C").Play(Sniff.At(4, 7, 10)),
        In("Idle2B").Relaxed().Play(Bite.At(4, 6, 8)),
        In("Idle2D").Relaxed().Play(Shake.At(2)),
        In("Die1-", "Die2-").Held().Rising(Growl.At(3)),
    ];

    /// <summary>A bite with one step in it: a rush, then the foot comes down.</summary>
    protected static StateRule[] Lunge(StateRule rush) => [In(Lunges).After(0.5f).Play(Step.At(9)), rush.In(Lunges).Before(0.6f)];

    /// <summary>The whole table of those that also swim and sniff.</summary>
    protected static StateTable OnLandAndAfloat(StateRule walk, StateRule run, float back, StateRule swim) => new(
    [
        .. OnLand(walk, run, back),
        .. Lunge(run.Play(Step.At(6, 13))),
        walk.In("Walk1C").Play(Sniff.At(1), Step.At(6, 13)),
        walk.In("Walk2D").Play(Shake.At(1), Step.At(6, 13)),
        walk.In(WalkingBites).Attacking().Play(Atk.At(1), Step.At(3), Bite.At(6)),
        run.In(RunningBites).Attacking().Play(Atk.At(1), Step.At(3), Bite.At(6), Step.At(13)),
        In("Sniff").Move(ByGait(back: 32f, walk: walk.Pushes[0].Force, run: 128f)).Play(Sniff.At(4)),
        .. Paddling(swim, fastCry: Atk.At(2), attack: [Atk.At(2), Bite.At(10)]),
        In("SwimDie").Move(Stand).Dying(Atk.At(2), Die.At(12)),
        In("SwimDie-").Rising(Atk.At(2)),
    ]);

    /// <summary>Spine, neck and tail of a rig that yaws about X and nods about Z.</summary>
    protected static Bend[] Backbone(int lastTail, Func<Posture, float> spineNod, Func<Posture, float> neckNod) =>
    [
        new(Numbered("Spine", 0, 1), p => AboutX(p.HeadX) * AboutZ(spineNod(p))),
        new(NeckAndHead(2), p => AboutX(p.HeadX) * AboutZ(neckNod(p))),
        new(Numbered("Tail", 2, lastTail), p => AboutX(p.SpineX)),
    ];

    /// <summary>The hips give way to the body's roll, by one part in <paramref name="divisor"/>.</summary>
    protected static Bend[] Hips(float divisor) =>
        [new("Right_Hips", p => AboutX(-p.Roll / divisor)), new("Left_Hips", p => AboutX(p.Roll / divisor))];
}
