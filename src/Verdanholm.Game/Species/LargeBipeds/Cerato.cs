/*
 * Gives Allo's table its own voices and bends, while states, footing and jaw stay as they are
 * there.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Ceratosaurus.</summary>
public sealed class Cerato() : LargeBiped(Table)
{
    /// <summary>
    /// The neck nods by HeadY alone, where Allo adds NeckLift, so lifting the neck doesn't bend it
    /// here.
    /// </summary>
    public static readonly SpeciesRules Table = Allo.Table with
    {
        Prefix = "Cerato",
        Sounds = Allo.Table.Sounds
            .Playing(Growl, Numbered("growl", 1, 3))
            .Playing(Atk, Numbered("Atk", 1, 3))
            .Playing(Die, "die")
            .Playing(Shake, "CeratoShake")
            .AtVolume(Step, (0.25f, 1f)),
        PainClips = ["pain1", "pain2", "pain1"],
        Bends = [.. Backbone(lastTail: 6, p => p.HeadY, p => p.HeadY), .. Hips(1.5f)],
    };
}
