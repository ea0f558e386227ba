/*
 * Reworks PteraPrimal's table for a weaker flyer, with half the thrust, hover lift, walk and run
 * forces, and keeps its bends.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Tapejara, which has half the power of its larger relatives.</summary>
public sealed class Tapejara() : PrimalFlyer(Table)
{
    /// <summary>
    /// ThrustWithPitch isn't halved, so a player's full dive gives 50 + 100 = 150 here, against 50
    /// + 200 = 250 for PteraPrimal.
    /// </summary>
    public static readonly SpeciesRules Table = PteraPrimal.Table with
    {
        Prefix = "Tapej",
        Flight = PteraPrimal.Table.Flight! with { Thrust = (50f, 100f), HoverLift = (50f, 100f), FallCry = "Tapej2" },
        States = Primal(walk: 30f, run: 50f),
        Sounds = PteraPrimal.Table.Sounds
            .Playing(Growl, "Tapej2", "Tapej4", "Tapej5", "Tapej6", "Tapej7", "Tapej7")
            .Playing(Atk, "Tapej1", "Tapej3", Silence, Silence),
        PainClips = Numbered("Tapej", 1, 3),
    };
}
