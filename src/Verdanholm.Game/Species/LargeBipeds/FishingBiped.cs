/*
 * Gives swimming hunters a state table whose bites also try for a fish, and a way to feed while
 * afloat. Fishing takes the land and water rows of LargeBiped and changes their cues, and its
 * SwimEat row calls Swallow. Baryonyx, Spiny and Sucho each build their states with it.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>A large hunter that dives, and snaps up fish with any bite.</summary>
public abstract class FishingBiped(SpeciesRules rules) : LargeBiped(rules)
{
    protected const float RootPitchLimit = 60f;
    protected static readonly string[] SwimmingBites = ["SwimAtk", "SwimFastAtk"];

    const float FoodPerStep = 2f;

    static readonly Push[] WhileSwallowing = ByGait(back: 40f, walk: 60f, run: 100f);

    protected override BodyFlags Momentary => base.Momentary | BodyFlags.Levitation;

    protected static StateTable Fishing(StateRule run) =>
        OnLandAndAfloat(walk: Moving(Forward(50f, 1.2f)), run, back: 50f, swim: Moving())
            .Recue([.. WalkingBites, .. StandingBites], Atk.At(1), Step.At(3), Bite.At(6), FishCatch.At(8))
            .Recue(RunningBites, Atk.At(1), Step.At(3), Bite.At(6), FishCatch.At(8), Step.At(13))
            .Recue(SwimmingBites, Atk.At(2), Bite.At(10), FishCatch.At(8))
            .Recue("Walk2D", Shake.At(1, 4, 8, 11), Step.At(2, 6, 9))
            .Recue("Walk1C", Shake.At(1, 12), Step.At(6, 13))
            .With(
                In("Idle1C").Relaxed().Play(Shake.At(1, 12)),
                In("Idle2C").Relaxed().Play(Growl.At(2)),
                In("Idle2D").Relaxed().Play(Shake.At(1, 6, 8, 12)),
                In("SwimEat").Play(Food.At(2, 6)).Do<FishingBiped>(fisher => fisher.Swallow()));

    /// <summary>
    /// Both hips share CrossLeg and part by the roll: a roll of 10 gives CrossLeg − 4 at the right
    /// and CrossLeg + 4 at the left.
    /// </summary>
    protected static Bend[] CrossedHips() =>
    [
        new("Right_Hips", p => AboutX(p.CrossLeg - p.Roll / 2.5f)),
        new("Left_Hips", p => AboutX(p.CrossLeg + p.Roll / 2.5f)),
    ];

    /// <summary>
    /// Replaces the base handling rather than adding to it, and passes the ground's drag for water
    /// too.
    /// </summary>
    protected override void MeetMedium() => DiveOrStand(waterDrag: GroundDrag);

    void Swallow()
    {
        // The pushes apply only on dry ground; the food below comes either way, 2 * statSpeed a
        // call.
        if (isOnGround && !isInWater)
            Apply(WhileSwallowing);
        Shift(ref food, FoodPerStep * statSpeed);
    }
}
