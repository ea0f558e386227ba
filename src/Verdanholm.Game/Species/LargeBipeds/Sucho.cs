/*
 * Changes Baryonyx's table in its states, growls and backbone, and keeps its swimming and its Root
 * bend.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Suchomimus.</summary>
public sealed class Sucho() : FishingBiped(Table)
{
    /// <summary>
    /// Swimming bites list no Bite cue, only Atk and FishCatch. Bends[0] relies on Baryonyx listing
    /// its Root bend first.
    /// </summary>
    public static readonly SpeciesRules Table = Baryonyx.Table with
    {
        Prefix = "Sucho",
        States = Fishing(run: Moving(Forward(128f, 1.2f))).Recue(SwimmingBites, Atk.At(2), FishCatch.At(8)),
        Sounds = Baryonyx.Table.Sounds.Playing(Growl, Numbered("spinoRoar", 1, 3)),
        Bends = [Baryonyx.Table.Bends[0], .. Backbone(lastTail: 7, p => -p.HeadY, p => -p.HeadY), .. CrossedHips()],
    };
}
