/*
 * Adapts Tric.Table with new forces, growls, steps and pain clips.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Styracosaurus.</summary>
public sealed class Styra() : HornedQuadruped(Table)
{
    /// <summary>
    /// Step is a new Footfall rule, so the volumes Tric sets do not carry over.
    /// </summary>
    public static readonly SpeciesRules Table = Tric.Table with
    {
        Prefix = "Styra",
        States = Horned(walk: 15f, run: 100f),
        Sounds = Tric.Table.Sounds
            .Playing(Growl, Numbered("Styra", 1, 4))
            .With(Step, Footfall("Medsplash", "Medstep").Pitched(0.5f, 0.75f)),
        PainClips = Numbered("Styra", 1, 4),
    };
}
