/*
 * Holds the rules of a hunter with land states only, which Bary, Rex and Spino copy. Its states
 * come from OnLand rather than OnLandAndAfloat, so there are no swimming rows.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The Carnotaurus that keeps to dry land, and the pattern of the hunters that do.</summary>
public sealed class Carn() : LargeBiped(Table)
{
    /// <summary>
    /// Must stay above Table: static fields are set in the order they are written, and Table's
    /// initializer reads this one.
    /// </summary>
    static readonly StateRule Charge = Moving(Forward(128f)).Leaning(Sway);

    /// <summary>
    /// ToIdle2A and Idle2D are the OnLand rows that cue Shake. Both are recued because Shake is
    /// taken out of the sounds, so a new row here must not cue it.
    /// </summary>
    public static readonly SpeciesRules Table = Allo.Table with
    {
        Prefix = "Carn",
        Footing = Footing.Wader,
        Lean = null,
        States = new StateTable(
            [
                .. OnLand(walk: Moving(Forward(50f)), run: Charge, back: 50f),
                .. Lunge(Charge.Attacking().Play(Atk.At(2), Bite.At(5))),
                Charge.In(WalkingBites).Attacking().Play(Atk.At(2), Step.At(6), Bite.At(9), Step.At(13)),
            ])
            .Recue("ToIdle2A", Sniff.At(1))
            .Recue("Idle2D", Atk.At(2)),
        Sounds = Allo.Table.Sounds
            .Playing(Growl, Numbered("CarnRoar", 1, 4))
            .With(Atk, Voiced((0.75f, 1.75f), 0.5f, Together("Carn3", "Carn5"), "Carn4", "Carn5"))
            .Playing(Die, "Largestep")
            .AtVolume(Bite, 2f)
            .AtVolume(Step, (0.25f, 0.5f))
            .AtVolume(Sniff, 0.5f)
            .AtVolume(Food, 0.5f)
            .Without(Shake),
        PainClips = ["CarnRoar1", "Carn3", "Carn4"],
        Bends =
        [
            new(["Spine0", "Spine2", .. NeckAndHead(2)], p => AboutZ(p.HeadX) * AboutX(-p.HeadY)),
            new(Numbered("Tail", 2, 6), p => AboutZ(-p.SpineX)),
            new(["Right_Hips", "Left_Hips"], p => AboutX(-p.Roll)),
        ],
    };
}
