/*
 * Takes Carn's land rules with other voices and one state for dying in water.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The Spinosaurus that only wades.</summary>
public sealed class Spino() : LargeBiped(Table)
{
    /// <summary>
    /// Carn's table has no SwimDie row, so the alias points it to Die1.
    /// </summary>
    public static readonly SpeciesRules Table = Carn.Table with
    {
        Prefix = "Spino",
        States = Carn.Table.States.Alias("SwimDie", like: "Die1"),
        Sounds = Carn.Table.Sounds
            .Playing(Growl, "Spino2", "Spino1")
            .Playing(Atk, Numbered("Spino", 3, 5))
            .AtVolume(Bite, 1f)
            .AtVolume(Sniff, 0.2f),
        PainClips = Numbered("Spino", 1, 4),
    };
}
