/*
 * Varies Ammo.Table with deeper voices and a larger wake.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Cameroceras.</summary>
public sealed class Came() : HidingSwimmer(Table)
{
    /// <summary>
    /// Clearing onInvert in Die- makes Sense 1 again, and BeginPose then eases the body back from
    /// its about-face. Under AI, AfterControl sets the flag anew from the behavior.
    /// </summary>
    public static readonly SpeciesRules Table = Ammo.Table with
    {
        Prefix = "Came",
        States = Ammo.Table.States
            .Change(["Eat"], row => row.Resting())
            .Change(["Die-"], row => row.Do<Came>(came => came.onInvert = false)),
        Sounds = Ammo.Table.Sounds
            .With(Swim, Wake("Largesplash", ashore: "Bigstep").Pitched(0.5f, 0.75f).AtVolumes(0.5f, 0.1f, 0.5f))
            .Pitched(Atk, 0.6f, 0.75f)
            .Pitched(Die, 0.6f, 0.75f),
    };
}
