/*
 * Derives this sauropod's rules from Brach.Table, so whatever the with block leaves out, such as
 * Idles and Jaw, stays as Brach has it.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Argentinosaurus.</summary>
public sealed class Arge() : Sauropod(Table)
{
    /// <summary>
    /// States starts again from Browsing, so none of Brach's own rows, such as the one for ToSleep,
    /// come across. The neck bends overlap on Neck8 and Neck9: HeadX turns Neck0 to Neck9 and HeadY
    /// turns Neck8 up to Head, ten bones each.
    /// </summary>
    public static readonly SpeciesRules Table = Brach.Table with
    {
        Prefix = "Arge",
        Aim = new Aim(MaxX: 40f, Rate: 0.1f),
        Body = LegPlan.Quadruped(feetOffset: -0.1f),
        States = Browsing(walk: 12f, back: 11f).With(
            In("ToSit", "ToSit-", "SitIdle").Resting(),
            In("SitGrowl").Resting().Play(Growl.At(2)),
            In("Sleep").Resting().Play(Repose.At(1))),
        Sounds = Brach.Table.Sounds.Playing(Growl, Numbered("Arge", 1, 4)).Pitched(Repose, 0.7f, 0.8f),
        PainClips = Numbered("Arge", 1, 4),
        Bends =
        [
            Spine(),
            new(Numbered("Neck", 0, 7), p => AboutZ(p.HeadX)),
            new(Numbered("Neck", 8, 9), p => Euler(p.HeadY, 0f, p.HeadX)),
            new(Numbered("Neck", 10, 11), p => AboutX(p.HeadY)),
            new([.. Numbered("Neck", 12, 16), "Head"], p => Euler(p.HeadY, -p.HeadTwist, 0f)),
            Tail(8),
        ],
    };
}
