/*
 * Derives a grabbing hunter's rules from Dilo's, changing its jumps, pounces and voice. Troo's
 * table is in turn built from this one, so an edit here can alter that animal too.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Oviraptor, which jumps higher than it jumps far.</summary>
public sealed class Ovi() : GrabbingBiped(Table)
{
    /// <summary>
    /// HighLeap adds straight up to the level facing, so the walk and run pushes at take-off also
    /// raise the body. Spring tries for a hold on frames 8 and 14, clear of its cues on 2, 4, 9 and
    /// 12.
    /// </summary>
    public static readonly SpeciesRules Table = Dilo.Table with
    {
        Prefix = "Ovi",
        States = Dilo.Table.States
            .With(
            [
                .. Jumps(lift: 3f, walk: 32f, run: 160f, carry: 160f, Toward.HighLeap),
                .. Pounces(Spring(AtkA, lastGrab: 14), crouchCry: AtkB.At(1)),
                In("IdleB").Play(AtkB.At(1), Bite.At(7, 9, 11)),
            ])
            .Recue("WalkGrowl", Growl.At(2), Step.At(6, 14))
            .Recue(StandingBites, AtkB.At(2), Bite.At(9))
            .Recue("IdleD", Call.At(1, 4, 8)),
        Sounds = Dilo.Table.Sounds
            .Playing(Growl, "Ovi5", "Ovi6")
            .Playing(AtkA, "Ovi2", "Ovi3")
            .Playing(AtkB, "Ovi1", "Ovi6")
            .With(Call, Voiced((0.9f, 1.1f), 1f, "Ovi4"))
            .AtVolume(Bite, 0.5f)
            .AtVolume(Food, 0.025f),
        PainClips = ["Ovi1", "Ovi2", "Ovi3", "Ovi5"],
    };
}
