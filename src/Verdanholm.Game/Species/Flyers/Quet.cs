/*
 * Describes a soaring flyer as changes to Ptera's table: heavier walking forces, its own cues and
 * voices, and wings that steer at the elbow. Thrust and wind still come from Ptera.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The Quetzalcoatlus that soars.</summary>
public sealed class Quet() : SoaringFlyer(Table)
{
    /// <summary>
    /// With steersAtElbow the shoulders get no dip from roll, and each elbow is clamped between −15
    /// and 10. A roll of 20 therefore turns the right elbow by −15 and the left by 10, besides the
    /// 10 degrees of tuck.
    /// </summary>
    public static readonly SpeciesRules Table = Ptera.Table with
    {
        Prefix = "Quet",
        Flight = Ptera.Table.Flight! with { FallCry = "Quet2" },
        States = Soaring(walk: 20f, back: 10f, aside: 16f, run: 100f)
            .Recue("FlightGrowl", Atk.At(2), Sniff.At(5))
            .Recue("StatioGrowl", Atk.At(3))
            .Recue("FlyAtk", Atk.At(3), Bite.At(7))
            .Recue("IdleB", Atk.At(2), Bite.At(5, 8, 10))
            .Recue("EatB", Step.At(0)),
        Sounds = Ptera.Table.Sounds
            .Playing(Growl, "Quet2")
            .With(Atk, Voiced((1f, 1.25f), 1f, "Quet1", "Quet3", Silence, Silence))
            .With(Bite, Bodily((1.5f, 1.75f), 0.25f, "Bigstep"))
            .With(Step, Footfall("Medsplash", "Medstep"))
            .Pitched(Repose, 1f, 1.25f)
            .Pitched(Die, 1f, 1.25f)
            .Pitched(Food, 1f, 1.25f),
        PainClips = Numbered("Quet", 1, 3),
        Bends = [.. Wings(elbowTuck: 0.5f, handTuck: 1f, steersAtElbow: true), Neck(6)],
    };
}
