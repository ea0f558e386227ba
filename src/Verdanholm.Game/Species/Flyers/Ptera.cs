/*
 * Holds one soaring flyer's rules as changes to Dimo's table, and is itself the table that Quet
 * and PteraPrimal start from, so edits here can reach them too.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The Pteranodon that soars.</summary>
public sealed class Ptera() : SoaringFlyer(Table)
{
    /// <summary>
    /// Flight is copied from Dimo's, so whatever isn't named here, such as Bank, stays as it is
    /// there. In Fly a stick at 0.5 gives 0.5 * 100 + 200 = 250 of thrust.
    /// </summary>
    public static readonly SpeciesRules Table = Dimo.Table with
    {
        Prefix = "Ptera",
        Aim = new Aim(MaxX: 32f),
        Flight = Dimo.Table.Flight! with { Thrust = (200f, 200f), ThrustWithPitch = 100f, FallCry = "Ptera2", HasWind = true },
        States = Soaring(walk: 10f, back: 5f, aside: 8f, run: 100f),
        Sounds = Dimo.Table.Sounds
            .With(Growl, Voiced((1f, 1.25f), 1f, "Ptera2", "Ptera4", "Ptera5", "Ptera6", "Ptera7", "Ptera7"))
            .With(Atk, Voiced((1.5f, 1.75f), 1f, "Ptera1", "Ptera3", Silence, Silence))
            .With(Die, Thud((0.8f, 1f), wet: "Largesplash", dry: "Bigstep")),
        PainClips = Numbered("Ptera", 1, 3),
        Bends = [.. Wings(elbowTuck: 0.5f, handTuck: 1f), Neck(6)],
    };
}
