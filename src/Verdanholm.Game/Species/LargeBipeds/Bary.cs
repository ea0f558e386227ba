/*
 * Gives Carn's table other voices and the prefix "Bary", which Baryonyx also has; states, footing
 * and bends stay Carn's and change with them.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The Baryonyx that keeps to dry land.</summary>
public sealed class Bary() : LargeBiped(Table)
{
    public static readonly SpeciesRules Table = Carn.Table with
    {
        Prefix = "Bary",
        Sounds = Carn.Table.Sounds
            .Playing(Growl, "Bary1", "Bary2")
            .Playing(Atk, Together("Bary3", "Bary5", alongVolume: 0.6f), "Bary4"),
        PainClips = Numbered("Bary", 1, 4),
    };
}
