/*
 * Adapts Heli.Table and adds the state SwimInpulse, which runs Beat where the other swimming
 * states only list cues.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Anomalocaris, which can dart with one beat of all its flaps.</summary>
public sealed class Anom() : Swimmer(Table)
{
    /// <summary>
    /// A share of the state's normalized time, not seconds: at 0.39 Beat still pushes, at 0.4 it no
    /// longer does.
    /// </summary>
    const float DartEnd = 0.4f;
    const int DartFrame = 2;

    static readonly Push Dart = Forward(80f);

    /// <summary>
    /// Heli has no sound for Flush, so it has to come in through With; AtVolume works on Food only
    /// because Heli's table already holds it.
    /// </summary>
    public static readonly SpeciesRules Table = Heli.Table with
    {
        Prefix = "Anom",
        Travel = Along("Neck0"),
        Swimming = Strokes(back: 30f, slow: 30f, aside: 30f, fast: 60f, airDrag: 1f),
        States = Heli.Table.States
            .Without("SwimFastAtk")
            .Recue("SwimAtk", Flush.At(2), Bite.At(7), Wash)
            .With(
                In("SwimStrafe-", "SwimStrafe+").Play(Wash),
                In("SwimInpulse").Do<Anom>(anom => anom.Beat()),
                In("Atk").Attacking().Play(Flush.At(1), Bite.At(10), Wash),
                Stranded(Forward(25f))),
        Sounds = Heli.Table.Sounds
            .With(Swim, Wake("MedSplash"))
            .With(Flush, Bodily((1.25f, 1.5f), 0.25f, "Waterflush"))
            .AtVolume(Food, 0.25f),
        Bends = Sinuous([.. NeckAndHead(2), .. Numbered("Spine", 0, 4)], lastTail: 8, rollFactor: 6f),
        Jaw = p => AboutY(p.Flinch),
    };

    void Beat()
    {
        if (isInWater && OnAnm.NormalizedTime < DartEnd)
        {
            PlayCue(Flush, DartFrame);
            Apply(Dart);
        }

        // Stands outside the test, so Swim is still cued after the push has ended or out of the
        // water.
        PlayCue(Swim, (int)currframe);
    }
}
