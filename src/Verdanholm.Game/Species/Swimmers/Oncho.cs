/*
 * Varies Ichthy.Table, with aim and bends taken from Mosa.
 */
using static Verdanholm.Game.Species.Cue;

namespace Verdanholm.Game.Species;

/// <summary>Onchopristis.</summary>
public sealed class Oncho() : Swimmer(Table)
{
    /// <summary>
    /// Aim starts from Mosa's, so MaxX is 30, not Ichthy's 40. The strokes stay Ichthy's.
    /// </summary>
    public static readonly SpeciesRules Table = Ichthy.Table with
    {
        Prefix = "Oncho",
        Aim = Mosa.Table.Aim with { MaxY = 15f },
        Swimming = Ichthy.Table.Swimming! with { AirDrag = 0.75f },
        States = Ichthy.Table.States.Recue("SwimFastAtk", Bite.At(10), Wash),
        Bends = Mosa.Table.Bends,
    };
}
