using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>A crawler that is at home in the water, where it dives along its own spine.</summary>
public abstract class Crocodilian(SpeciesRules rules) : Crawler(rules)
{
    protected override BodyFlags Momentary => base.Momentary | BodyFlags.Levitation;

    protected override bool CanMoveHead => isOnGround;

    /// <summary>The swimming states, which add <paramref name="slow"/> and <paramref name="fast"/> to the strokes.</summary>
    protected static StateTable OnLandAndUnderWater(StateRule slow, StateRule fast) => new(
    [
        .. OnLand(walk: 30f, run: 75f, back: 20f, stepFrame: 9, runningBiteFrame: 6),
        slow.In("Swim", "SwimGlide").Play(Swim.OnEveryFrame),
        In("Swim-").Play(Swim.OnEveryFrame),
        fast.In("SwimFast").Play(Swim.OnEveryFrame),
        fast.In("SwimGrowl").Play(Growl.At(2), Swim.OnEveryFrame),
        fast.In("SwimFastGrowl").Play(Atk.At(2), Swim.OnEveryFrame),
        In("SwimAtk", "SwimFastAtk").Attacking().Play(Atk.At(2), Bite.At(10), Swim.OnEveryFrame),
        In("SwimEat").Resting().Play(Food.At(2)),
        In("SwimDie").Move(Stand).Dying(Atk.At(1), Die.At(12)),
        In("SwimDie-").Rising(Atk.At(2)),
    ]);

    protected override void MeetMedium()
    {
        DiveOrStand(waterDrag: WaterDrag);
        if (isInWater && isOnWater)
            ApplyYPos();
    }
}
