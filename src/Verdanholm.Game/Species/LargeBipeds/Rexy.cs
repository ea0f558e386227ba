/*
 * Changes Allo's table in its voices, sniffing and hips, and keeps its swimming states.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Tyrannosaurus, the one that swims.</summary>
public sealed class Rexy() : LargeBiped(Table)
{
    /// <summary>
    /// Sniffing backs up with a force of 50 instead of 32. The negative divisor swaps the hips'
    /// signs, so a roll of 15 gives 10 at the right and −10 at the left.
    /// </summary>
    public static readonly SpeciesRules Table = Allo.Table with
    {
        Prefix = "Rex",
        States = Allo.Table.States
            .With(In("Sniff").Move(ByGait(back: 50f, walk: 50f, run: 128f)).Play(Sniff.At(4)))
            .Recue("Idle1C", Sniff.At(4)),
        Sounds = Allo.Table.Sounds
            .Playing(Growl, "Rex5", "Rex4", "Rex5")
            .Playing(Atk, Numbered("Rex", 1, 3))
            .Playing(Die, "Rex6")
            .Playing(Shake, "RexShake")
            .AtVolume(Sniff, 0.1f),
        PainClips = Numbered("Rex", 2, 4),
        Bends = [.. Backbone(lastTail: 6, p => p.HeadY, p => p.NeckLift + p.HeadY), .. Hips(-1.5f)],
    };
}
