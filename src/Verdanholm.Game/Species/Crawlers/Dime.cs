/*
 * Makes a land animal out of a swimmer's table by copying Sarco's and replacing what differs.
 * Members not set here still come from there, such as Jaw, or through it from Deinosuchus, such as
 * Body.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Dimetrodon, the crawler that keeps to the land and sleeps there.</summary>
public sealed class Dime() : Crawler(Table)
{
    /// <summary>
    /// Travel and Swimming are set to null because the copy would otherwise keep Sarco's values,
    /// and the Swim sound goes too, since no row here plays it. Idle1C shares a growling row in
    /// OnLand, so it is recued by name to sniff at 4, 7 and 10.
    /// </summary>
    public static readonly SpeciesRules Table = Sarco.Table with
    {
        Prefix = "Dime",
        Idles = new IdleCodes(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
        Aim = new Aim(MaxX: 48f),
        Travel = null,
        Swimming = null,
        States = new StateTable(
            [
                .. OnLand(walk: 18f, run: 60f, back: 15f, stepFrame: 8, runningBiteFrame: 4),
                In("EatB", "EatC").Resting(),
                In("ToSleep1").Relaxed(),
                In("Sleep").Resting().Play(Repose.At(2)),
                In("ToSleep-").Held().Play(Sniff.At(2)),
            ])
            .Alias("ToSleep2", like: "Step2-")
            .Recue("Idle1C", Sniff.At(4, 7, 10)),
        Sounds = Sarco.Table.Sounds
            .With(Growl, Voiced((1f, 1.25f), 1f, Together("Dime1", "Dime4"), "Dime3", "Dime4"))
            .With(Atk, Voiced((1f, 1.25f), 1f, "Dime2"))
            .With(Repose, Voiced((1f, 1.25f), 0.25f, "Idlecarn"))
            .AtVolume(Bite, 0.5f)
            .Without(Swim),
        PainClips = Numbered("Dime", 1, 4),
        Bends =
        [
            new(NeckAndHead(2), p => Euler(0f, -p.HeadY, -p.HeadX)),
            new(Numbered("Spine", 0, 3), p => AboutZ(-p.SpineX)),
            new(Numbered("Tail", 0, 8), p => AboutZ(p.SpineX)),
        ],
    };
}
