/*
 * Holds the sauropod rules that Arge.Table copies in turn, themselves copied from Igua.Table.
 * StopsAttackWhenDead stays false through that chain, and Jaw still comes from Tric.Table.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Brachiosaurus.</summary>
public sealed class Brach() : Sauropod(Table)
{
    /// <summary>
    /// Sniff can be left out of Sounds because no state in this table plays it; a row that does
    /// needs the sound put back. Up the neck, HeadX turns Neck0 to Neck7, HeadY takes over to
    /// Neck14, and the last three bones take both and the twist.
    /// </summary>
    public static readonly SpeciesRules Table = Igua.Table with
    {
        Prefix = "Brach",
        Idles = new IdleCodes(1, 4, 0, 0, Eat: 2, Drink: 3, Sleep: 5, Rise: 4),
        Aim = new Aim(MaxX: 40f, Rate: 0.25f),
        Body = LegPlan.Quadruped(feetOffset: -0.6f),
        States = Browsing(walk: 15f, back: 15f).With(
            In("ToSit", "ToSit-", "SitIdle").Held(),
            In("SitGrowl").Held().Play(Growl.At(7)),
            In("Sleep", "ToSleep").Resting().Play(Repose.At(2))),
        Sounds = GrazerSounds
            .With(Growl, Bellow(Numbered("Brach", 1, 5)))
            .With(Step, Footfall("Largesplash", "Largestep"))
            .AtVolume(Chew, 0.75f)
            .AtVolume(Hit, 1.5f)
            .Without(Sniff),
        PainClips = Numbered("Brach", 1, 4),
        Bends =
        [
            Spine(),
            new(Numbered("Neck", 0, 7), p => AboutZ(p.HeadX)),
            new(Numbered("Neck", 8, 14), p => AboutX(p.HeadY)),
            new(["Neck15", "Neck16", "Head"], p => Euler(p.HeadY, -p.HeadTwist, p.HeadX)),
            Tail(8),
        ],
    };
}
