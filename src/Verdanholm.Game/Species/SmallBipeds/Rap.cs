/*
 * Derives a faster-leaping grabber's rules from Dilo's table, while GrabbingBiped supplies the
 * hold itself. Its rows and sounds are edits of Dilo's, so changes made there can show up here.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Velociraptor.</summary>
public sealed class Rap() : GrabbingBiped(Table)
{
    /// <summary>
    /// Keeps Swerve's rate of 0.1 but leans less: by LeanInto's sum a spineX of 3 aims at a roll of
    /// 30, which is held at 10. OneOf leaves the choice of growl to a draw made when frame 2 is
    /// played.
    /// </summary>
    public static readonly SpeciesRules Table = Dilo.Table with
    {
        Prefix = "Rap",
        Lean = Swerve with { PerSpineDegree = 10f, Limit = 10f },
        States = Dilo.Table.States
            .With(
            [
                .. Jumps(lift: 3f, walk: 102f, run: 260f, carry: 160f),
                .. Pounces(Spring(AtkA, lastGrab: 14), crouchCry: AtkA.At(1)),
                In("EatC").Resting(),
            ])
            .Recue("WalkGrowl", OneOf(Growl, Call).At(2), Step.At(6, 14))
            .Recue("RunGrowl", OneOf(Growl, Call, AtkB).At(2), Step.At(4, 12))
            .Recue(StandingBites, AtkB.At(2), Bite.At(9))
            .Recue("IdleD", Call.At(1, 4, 8)),
        Sounds = Dilo.Table.Sounds
            .Playing(Growl, "Rap5", "Idlecarn", "Rap6")
            .Playing(AtkA, "Rap2", "Rap3")
            .Playing(AtkB, "Rap1", "Bite", "Bite")
            .With(Call, Voiced((0.9f, 1.1f), 1f, "Rap4"))
            .Playing(Die, "Rap7")
            .AtVolume(Repose, 0.11f)
            .AtVolume(Food, 1f),
        PainClips = ["Rap1", "Rap2", "Rap3", "Rap6"],
    };
}
