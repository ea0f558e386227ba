/*
 * Varies Heli.Table with gentler strokes and a weaker heave ashore, 15 against 32.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Xenacanthus.</summary>
public sealed class Xena() : Swimmer(Table)
{
    /// <summary>
    /// Eat keeps Heli's cue but is Held, not Resting.
    /// </summary>
    public static readonly SpeciesRules Table = Heli.Table with
    {
        Prefix = "Xena",
        Swimming = Strokes(back: 30f, slow: 30f, aside: 30f, fast: 60f, airDrag: 0.5f),
        States = Heli.Table.States.With(Stranded(Forward(15f)), In("Eat").Held().Play(Food.At(2))),
    };
}
