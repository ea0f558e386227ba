/*
 * Combines Leed's sounds with Heli's states under its own aim, strokes and bends.
 */
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Ichthyosaurus.</summary>
public sealed class Ichthy() : Swimmer(Table)
{
    /// <summary>
    /// Since the states are Heli's, the heave ashore has force 32, not Leed's 60. Alias and Rename
    /// supply the state names SwimGlide and EatA.
    /// </summary>
    public static readonly SpeciesRules Table = Leed.Table with
    {
        Prefix = "Ichthy",
        Aim = Mosa.Table.Aim with { MaxX = 40f },
        Travel = Along("Neck0"),
        Swimming = Strokes(back: 20f, slow: 50f, aside: 20f, fast: 120f, airDrag: 0.5f),
        States = Heli.Table.States.Alias("SwimGlide", like: "Swim").Rename("Eat", to: "EatA"),
        Bends = Sinuous([.. NeckAndHead(2), .. Numbered("Spine", 0, 3)], lastTail: 8, rollFactor: 3f),
    };
}
