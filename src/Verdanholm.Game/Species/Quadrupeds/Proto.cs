/*
 * Keeps Tric's idle codes, aim, bends and jaw but builds its states from scratch, because the rows
 * of TwoStances are named for two numbered stances. Grazing and Charging are not split by stance
 * and so are reused whole.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Protoceratops, which has only one stance.</summary>
public sealed class Proto() : HornedQuadruped(Table)
{
    /// <summary>
    /// IdleC, IdleD and IdleE play the cues that Horned gives Idle1C, Idle1B and Idle1D, so
    /// retiming one set leaves the other as it was. Pitched changes an inherited sound, as with
    /// Chew going from 1 to 1.25 up to 2 to 2.25, but With puts in a new Step rule, so Tric's step
    /// volumes are not kept.
    /// </summary>
    public static readonly SpeciesRules Table = Tric.Table with
    {
        Prefix = "Proto",
        Body = LegPlan.Quadruped(feetOffset: -0.25f),
        States = new StateTable(
        [
            In("IdleA").Move(Stand),
            In("Die").Move(Stand).Held().Dying(Growl.At(2), Die.At(12)),
            .. Grazing(walk: 15f),
            .. Charging(run: 80f),
            In("Walk-").Move(Backward(15f)).Play(Step.At(4, 11)),
            In("WalkGrowl-").Move(Backward(15f)).Play(Growl.At(1), Step.At(4, 11)),
            .. Sidesteps(8f, right: ["Strafe-"], left: ["Strafe+"]),
            In("ToSit-").Held(),
            In("IdleB").Resting().Play(Sniff.At(2, 5, 8)),
            In("IdleC").Play(Growl.At(2), Step.At(5, 6), Sniff.At(9)),
            In("IdleD").Play(Growl.At(2), Slip.At(3)),
            In("IdleE").Play(Sniff.At(1), Growl.At(4), Step.At(9, 11)),
            In("IdleAtk").Attacking().Play(Growl.At(2), Step.At(5, 6)),
            In("Die-").Held().Rising(Growl.At(3)),
        ]),
        Sounds = Tric.Table.Sounds
            .Playing(Growl, Numbered("Proto", 1, 4))
            .Pitched(Chew, 2f, 2.25f)
            .Pitched(Sniff, 2f, 2.5f)
            .Pitched(Repose, 3.5f, 3.75f)
            .Pitched(Slip, 2f, 2.25f)
            .With(Die, Thud((1f, 1.25f), wet: "Medsplash", dry: "Smallstep").AtVolume((0.5f, 0.75f)))
            .With(Step, Footfall("Medsplash", "Smallstep")),
        PainClips = Numbered("Proto", 1, 4),
    };
}
