/*
 * Sets the base rules for the head-butting bipeds, which Pachy.Table copies. Strides supplies the
 * walks and runs, and the other rows are listed here. RamBiped does not descend from Quadruped, so
 * the eating rows repeat those of Grazing, and a change to either does not reach the other. Prefix
 * matches that of Para, so it does not tell the two species apart.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The Parasaurolophus that goes on two legs.</summary>
public sealed class Parasaura() : RamBiped(Table)
{
    /// <summary>
    /// A template for the run rows and both run attacks, leaning up to 30, which 3 degrees of spine
    /// bend already reach. It must come before Table, which reads it during initialisation.
    /// </summary>
    static readonly StateRule Charge = Moving(Forward(118f)).Leaning(new Lean(PerSpineDegree: 10f, Rate: 0.05f, Limit: 30f));

    /// <summary>
    /// In RunAtk the Before(0.6f) limits the whole row, not just its push as in Pachy's RunAtk1.
    /// Body changes AimIk alone and keeps the rest of SmallBiped. The voice clips are named after
    /// Pachy, though Pachy itself replaces the Growl, Atk and pain ones.
    /// </summary>
    public static readonly SpeciesRules Table = new()
    {
        Prefix = "Para",
        Idles = new IdleCodes(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
        Aim = new Aim(MaxX: 65f),
        Body = LegPlan.SmallBiped with { AimIk = IkType.LgBiped },
        States = new StateTable(
        [
            In("IdleA").Move(Stand),
            In("Die").Move(Stand).Dying(Atk.At(1), Die.At(12)),
            .. Strides(walk: Moving(Forward(38f)), butt: Forward(48f), run: Charge),
            Charge.In("RunAtk").Before(0.6f).Move(Forward(128f)).Attacking().Play(Step.At(4, 12), Atk.At(3)),
            Charge.In("|Para|RunAtk").Play(Step.At(4, 12)),
            In("Walk-").Move(Backward(40f)).Play(Step.At(4, 12)),
            In("WalkGrowl-").Move(Backward(40f)).Play(Step.At(4, 12), Growl.At(1)),
            In("Strafe-").Move(Rightward(20f)).Play(Step.At(4, 10)),
            In("Strafe+").Move(Leftward(20f)).Play(Step.At(4, 10)),
            In("IdleAtk").Move(Stand).Attacking().Play(Atk.At(2), Step.At(3)),
            In("IdleAtk1", "IdleAtk2").Move(Stand).Attacking(),
            In("ToSleep").Resting(),
            In("Sleep").Resting().Play(Repose.At(2)),
            In("ToSleep-").Held().Play(Sniff.At(1)),
            In("EatA").Play(Chew.At(10)),
            In("EatB").Play(Chew.At(1, 4, 8, 12)),
            In("EatC").Relaxed(),
            In("IdleB", "IdleD").Play(Growl.At(2)),
            In("IdleC").Relaxed().Play(Sniff.At(1)),
            In("Die-").Held().Rising(Growl.At(3)),
        ]),
        Sounds = new SoundTable
        {
            [Growl] = Voiced((1f, 1.25f), 1f, "Pachy1", "Pachy3"),
            [Atk] = Voiced((1f, 1.25f), 1f, "Pachy2", "Pachy4"),
            [Chew] = Voiced((1f, 1.25f), 0.5f, "Chew"),
            [Repose] = Voiced((1f, 1.25f), 0.25f, "Idleherb"),
            [Sniff] = Voiced((1.25f, 1.5f), 0.5f, "Sniff2"),
            [Die] = Thud((1f, 1.25f), wet: "Medsplash", dry: "Medstep"),
            [Step] = Footfall("Medsplash", "Medstep"),
        },
        PainClips = Numbered("Pachy", 1, 4),
        Bends = BendsOf(lastTail: 5, hipDivisor: 3f),
        Jaw = p => AboutX(p.Flinch),
        MouthBranch = 1,
    };
}
