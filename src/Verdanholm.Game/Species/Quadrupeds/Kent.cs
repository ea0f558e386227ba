/*
 * Derives its rules from Steg.Table, keeping Steg's TailSwing of 5 and its forces while recuing
 * the attacks.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Kentrosaurus.</summary>
public sealed class Kent() : TailSwinger(Table)
{
    /// <summary>
    /// Recue goes by state name, and each name in Swings stands in two rows of Armoured, one
    /// limited by Before and one not. Tail bones turn by -SpineX as in Tail, with SpineY and
    /// SpineTwist on top.
    /// </summary>
    public static readonly SpeciesRules Table = Steg.Table with
    {
        Prefix = "Kent",
        Body = LegPlan.Quadruped(feetOffset: -0.3f),
        States = Steg.Table.States
            .Recue("AtkA", Growl.At(2), Sniff.At(3))
            .Recue(Swings, Hit.At(8, 10), Sniff.At(3), Growl.At(2)),
        Sounds = Steg.Table.Sounds.Playing(Growl, Numbered("Kent", 1, 3)).AtVolume(Step, (0.25f, 0.5f)),
        PainClips = Numbered("Kent", 1, 3),
        Bends = [Spine(), Neck(), new(Numbered("Tail", 0, 5), p => Euler(p.SpineY, p.SpineTwist, -p.SpineX)), .. Legs()],
    };
}
