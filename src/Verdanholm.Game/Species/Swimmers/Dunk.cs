/*
 * Varies Heli.Table with its own strokes and bite frames.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Dunkleosteus.</summary>
public sealed class Dunk() : Swimmer(Table)
{
    /// <summary>
    /// The sounds come from Leed, not Heli, which brings the Largesplash wake. Only the pitch of
    /// Bite differs, 0.25 to 0.3 where Leed has up to 0.5.
    /// </summary>
    public static readonly SpeciesRules Table = Heli.Table with
    {
        Prefix = "Dunk",
        Travel = Along("Head"),
        Swimming = Strokes(back: 20f, slow: 40f, aside: 20f, fast: 100f, airDrag: 0.75f),
        States = Heli.Table.States
            .With(In("IdleC").Play(Bite.At(4, 6, 9)))
            .Recue("SwimAtk", Bite.At(2, 5), Wash)
            .Recue("Eat", Food.At(2), Bite.At(3, 6)),
        Sounds = Leed.Table.Sounds.Pitched(Bite, 0.25f, 0.3f),
    };
}
