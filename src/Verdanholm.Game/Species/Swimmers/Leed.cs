/*
 * Varies Heli.Table for a heavier wake and a stronger heave ashore, 60 against 32.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Leedsichthys.</summary>
public sealed class Leed() : Swimmer(Table)
{
    /// <summary>
    /// Dunk and Ichthy read these sounds, so a change to them reaches both.
    /// </summary>
    public static readonly SpeciesRules Table = Heli.Table with
    {
        Prefix = "Leed",
        Swimming = Strokes(back: 20f, slow: 40f, aside: 20f, fast: 100f, airDrag: 1f),
        States = Heli.Table.States.With(Stranded(Forward(60f))),
        Sounds = Heli.Table.Sounds.With(Swim, Wake("Largesplash")),
    };
}
