/*
 * Derives its rules from Oura.Table and brings in the Call cue, which needs both the recued states
 * and the entry in Sounds.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The Parasaurolophus that goes on four legs, and sounds its crest.</summary>
public sealed class Para() : Quadruped(Table)
{
    /// <summary>
    /// Leaning(Sway) undoes the null Rate that Igua gives the running rows. The share of HeadY
    /// grows toward the head: at 10, Neck0 and Neck1 take none, Neck2 takes 10, Neck3 15 and Head
    /// 20, 45 in all.
    /// </summary>
    public static readonly SpeciesRules Table = Oura.Table with
    {
        Prefix = "Para",
        States = Oura.Table.States
            .Change(["Run", "RunGrowl"], row => row.Leaning(Sway))
            .Change(["ToRise1-", "ToRise2-"], row => row.Relaxed())
            .Recue(["Idle1C", "Rise1Growl"], Call.At(1))
            .Recue("Idle2C", Call.At(2)),
        Sounds = Oura.Table.Sounds.Playing(Growl, Numbered("Para", 1, 6)).With(Call, Bellow("Para3", "Para4")),
        PainClips = Numbered("Para", 1, 4),
        Bends =
        [
            Spine(),
            new(Numbered("Neck", 0, 1), p => Euler(0f, p.HeadX, p.HeadX)),
            new("Neck2", p => Euler(p.HeadY, p.HeadX, p.HeadX)),
            new("Neck3", p => Euler(1.5f * p.HeadY, p.HeadX, p.HeadX)),
            new("Head", p => Euler(2f * p.HeadY, p.HeadX, p.HeadX)),
            Tail(8),
            .. Legs(),
        ],
    };
}
