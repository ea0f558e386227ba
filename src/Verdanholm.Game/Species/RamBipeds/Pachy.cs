/*
 * Derives an amphibious rammer from Parasaura.Table, swapping the run attacks and restating the
 * gaits with stronger forces. The lean is set for the whole species here, where Parasaura puts it
 * on its Charge rule.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Pachycephalosaurus, which also swims.</summary>
public sealed class Pachy() : RamBiped(Table)
{
    /// <summary>
    /// Has to stand above Table, since static fields are set in textual order and Table reads it.
    /// </summary>
    static readonly StateRule Charge = Moving(Forward(128f, 1.2f)).Play(Step.At(4, 12));

    /// <summary>
    /// GrowlIdle takes over ToSleep-, so its sound is added below. A Roll of 18.5 turns the hips by
    /// -10, against about -6.2 at Parasaura's divisor of 3.
    /// </summary>
    public static readonly SpeciesRules Table = Parasaura.Table with
    {
        Prefix = "Pachy",
        Footing = Footing.Amphibian,
        Lean = new Lean(PerSpineDegree: 10f, Rate: 0.1f, Limit: 30f),
        States = Parasaura.Table.States
            .Without("RunAtk", "|Para|RunAtk")
            .With(
            [
                .. Strides(walk: Moving(Forward(48f, 0.5f)), butt: Forward(118f), run: Charge),
                Charge.In("|Pachy|RunAtk"),
                Charge.In("RunAtk1").Move(Forward(158f).Before(0.6f)),
                In("Sniff").Move(ByGait(back: 32f, walk: 48f, run: 128f)).Play(Sniff.At(4)),
                .. Paddling(Paddle, fastCry: Atk.At(2), attack: [Atk.At(2)]),
                In("Die1-", "Die2-", "SwimDie-").Rising(Atk.At(2)),
            ])
            .Recue("SwimEat")
            .Recue("ToSleep-", GrowlIdle.At(4)),
        Sounds = Parasaura.Table.Sounds
            .Playing(Growl, Together("PachyRoar1", "PachyRoar2"), "PachyRoar3", "PachyRoar3")
            .Playing(Atk, Together("PachyATK1", "PachyATK3"), "PachyATK2", "PachyATK3")
            .With(GrowlIdle, Voiced((1.25f, 1.5f), 0.5f, "IdleGrowl")),
        PainClips = [.. Numbered("PachyPain", 1, 3), "PachyPain1"],
        Bends = BendsOf(lastTail: 4, hipDivisor: 1.85f),
    };
}
