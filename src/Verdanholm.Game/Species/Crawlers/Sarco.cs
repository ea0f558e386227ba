/*
 * Varies the table of Deinosuchus and is itself the base of Dime's. Idles, aim, swimming and
 * sounds are not set here, so edits to them there change this species too.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Sarcosuchus, which also fishes.</summary>
public sealed class Sarco() : Crocodilian(Table)
{
    /// <summary>
    /// Moving() gives the swimming rows no push of their own. The recued attacks list their cues in
    /// full, Swim included; SwimAtk bites at 3 and 8 and tries for a fish at 6 and 10.
    /// </summary>
    public static readonly SpeciesRules Table = Deinosuchus.Table with
    {
        Prefix = "Sarco",
        Travel = new TravelAxis("Root", Vector3.Left),
        States = OnLandAndUnderWater(slow: Moving(), fast: Moving())
            .Recue("SwimFastAtk", Atk.At(2), FishCatch.At(6), Bite.At(10), Swim.OnEveryFrame)
            .Recue("SwimAtk", Atk.At(2), Bite.At(3, 8), FishCatch.At(6, 10), Swim.OnEveryFrame),
        Bends =
        [
            new("Root", p => AboutY(0.2f * p.PitchWithin(90f))),
            new(NeckAndHead(2), p => Euler(0f, -p.HeadY, -p.HeadX)),
            new(Numbered("Spine", 0, 3), p => Euler(0f, -p.SpineY, -p.SpineX)),
            new(Numbered("Tail", 0, 8), p => Euler(0f, p.SpineY, p.SpineX)),
        ],
        Jaw = p => AboutY(p.Flinch),
    };
}
