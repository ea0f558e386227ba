using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>An armoured grazer that fights with its tail, spinning its whole body behind the blow.</summary>
public abstract class TailSwinger(SpeciesRules rules) : Quadruped(rules)
{
    protected static readonly string[] Swings = ["AtkB-", "AtkB+"];

    // From here on the blow is spent: the body stops turning and the tail no longer hurts.
    const float FollowThrough = 0.9f;

    protected static StateTable Armoured(float walk, float run)
    {
        var guard = Moving(Stand).Raising(BodyFlags.TailAttack);
        var blow = guard.Play(Hit.At(8, 10), Growl.At(2));
        return new StateTable(
            [
                .. TwoStances(walk, back: 15f, stepOn: "ToIdle2C", "ToIdle1C"),
                .. Running(run, Sway, Step.At(3, 9)),
                guard.In("AtkIdle"),
                guard.In("AtkGrowl").Play(Growl.At(2)),
                guard.In("AtkA").Attacking().Play(Growl.At(2)),
                blow.In("AtkB+").Before(FollowThrough).Attacking().Do<TailSwinger>(swinger => swinger.Swing(1f)),
                blow.In("AtkB-").Before(FollowThrough).Attacking().Do<TailSwinger>(swinger => swinger.Swing(-1f)),
                blow.In(Swings),
                In("Idle1B", "Idle1C", "Idle2B").Play(Growl.At(2)),
                In("Idle2C").Relaxed().Play(Sniff.At(1)),
            ])
            .Change(["ToEatC"], row => row.Before(0.9f))
            .Recue("SitGrowl", Growl.At(2), Step.At(8));
    }

    protected override void BeginStep() => anm.SetInt(SpeciesParams.Delta, (int)delta);

    void Swing(float sense)
    {
        Node.Turn(AboutY(sense * Rules.TailSwing));

        // The heading follows, or the body would be steered straight back.
        anm.SetFloat(AnimParams.Turn, Node.EulerAngles.Y);
    }
}
