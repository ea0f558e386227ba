/*
 * Takes Carn's rules, bends and footing included, and changes the idle moves and the voices.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The Tyrannosaurus that keeps to dry land. It goes on turning while it fidgets.</summary>
public sealed class Rex() : LargeBiped(Table)
{
    /// <summary>
    /// The rows changed are the idle ones that OnLand leaves without a Move. Idle1A and Idle2A
    /// already have Stand, so they aren't listed.
    /// </summary>
    public static readonly SpeciesRules Table = Carn.Table with
    {
        Prefix = "Rex",
        States = Carn.Table.States.Change(["ToIdle2A", "Idle1B", "Idle1C", "Idle2B", "Idle2C", "Idle2D"], row => row.Move(Stand)),
        Sounds = Carn.Table.Sounds
            .Playing(Growl, "Rex5", "Rex4", "Rex5")
            .Playing(Atk, Numbered("Rex", 1, 3))
            .Playing(Die, "Rex6")
            .AtVolumes(Step, (0.25f, 0.5f), (0.25f, 0.8f), (0.25f, 0.5f))
            .AtVolume(Sniff, 0.2f),
        PainClips = Numbered("Rex", 2, 4),
    };
}
