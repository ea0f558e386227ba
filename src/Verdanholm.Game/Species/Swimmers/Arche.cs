/*
 * Turns Mosa's rules into those of an animal that can also walk. The single OnGround state gives
 * way to standing, walking and attacking ashore, where Heave limits the forward push to the middle
 * of the state. While OwnState is ToHide or ToHide-, Swimmer's IsSwimming is false, so it makes no
 * strokes in the water.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Archelon, the swimmer that also walks, and hides in its shell.</summary>
public sealed class Arche() : Swimmer(Table)
{
    /// <summary>
    /// This sound table has no Atk, so the four Mosa rows that cue it (SwimFastGrowl, SwimAtk,
    /// SwimFastAtk and Die-) are recued with Growl; left alone, those cues would be silent.
    /// AtVolumes goes by position, one volume for each way of the wake.
    /// </summary>
    public static readonly SpeciesRules Table = Mosa.Table with
    {
        Prefix = "Arche",
        Idles = new IdleCodes(1, 2, 4, 0, Eat: 3, Drink: 0, Sleep: 4),
        Travel = Along("Root"),
        Swimming = Strokes(back: 25f, slow: 25f, aside: 25f, fast: 50f, airDrag: 1f),
        States = Mosa.Table.States
            .Without("OnGround")
            .With(
                In("IdleOnGround").Move(Stand),
                In("Walk").Move(Heave(32f)).Play(Swim.At(7)),
                In("AtkOnGround").Move(Heave(32f)).Attacking().Play(Growl.At(2), Bite.At(10)),
                In("ToHide", "ToHide-").Relaxed())
            .Recue("SwimFastGrowl", Growl.At(2), Wash)
            .Recue("SwimAtk", Growl.At(2), Bite.At(3, 8), Wash)
            .Recue("SwimFastAtk", Growl.At(2), Bite.At(10), Wash)
            .Recue("Die-", Growl.At(2)),
        Sounds = new SoundTable
        {
            [Growl] = Voiced((1f, 1.5f), 0.1f, "Arche1", "Arche2"),
            [Die] = Voiced((1f, 1.5f), 0.5f, "Arche3"),
            [Food] = Voiced((1f, 1.5f), 0.1f, "Swallow"),
            [Bite] = Bodily((0.25f, 0.5f), 0.1f, "Bite"),
            [Swim] = Wake("Medsplash").AtVolumes(0.25f, 0.1f, 0.25f),
        },
        PainClips = Numbered("Arche", 1, 3),
        Bends =
        [
            Root(rollFactor: 3f),
            new(Numbered("Neck", 0, 2), p => Euler(p.SpineY, 0f, p.SpineX)),
            new("Head", p => Euler(p.SpineY, 0f, 2f * p.SpineX)),
        ],
    };
}
