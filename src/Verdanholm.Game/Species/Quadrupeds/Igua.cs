/*
 * Sets the table that Brach and Oura copy, and through them Arge and Para, so a change here
 * reaches those species wherever they do not override it. It starts from Tric.Table but swaps the
 * horned states for plain two-stance ones, with rearing added through With.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Iguanodon, the pattern of the grazers that rear up and never attack.</summary>
public sealed class Igua() : Quadruped(Table)
{
    /// <summary>
    /// Strafe1 goes the other way here than in TwoStances: Strafe1+ pushes right, where LeftSteps
    /// has it pushing left, while Strafe2 keeps its sides. A HeadY of 10 turns Neck0 and Neck1 by
    /// 10 each and Head by 30, 50 in all.
    /// </summary>
    public static readonly SpeciesRules Table = Tric.Table with
    {
        Prefix = "Igua",
        Idles = new IdleCodes(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7, Rise: 4),
        Aim = new Aim(MaxX: 50f),
        StopsAttackWhenDead = false,
        States = new StateTable(TwoStances(walk: 15f, back: 15f, stepOn: "ToIdle1D")).With(
        [
            .. Running(80f, Sway with { Rate = null }, Step.At(5, 12)),
            .. Sidesteps(8f, right: ["Strafe1+", "Strafe2+"], left: ["Strafe1-", "Strafe2-"]),
            In("ToSit-"),
            In("Idle1B", "Idle2B", "Idle2C").Play(Growl.At(2)),
            In("Idle1C").Play(Growl.At(1)),
            In("Idle1D").Relaxed().Play(Sniff.At(1)),
            In("ToRise1", "ToRise2").Relaxed().Play(Sniff.At(3), Growl.At(1)),
            In("ToRise1-", "ToRise2-").Play(Hit.At(7)),
            In("Rise1Idle", "Rise2Idle").Relaxed(),
            In("Rise1Growl", "Rise2Growl").Relaxed().Play(Growl.At(1)),
        ]),
        Sounds = GrazerSounds.With(Growl, Bellow(Numbered("Igua", 1, 3))),
        PainClips = Numbered("Igua", 1, 3),
        Bends =
        [
            Spine(),
            new(Numbered("Neck", 0, 1), p => Euler(p.HeadY, p.HeadX, p.HeadX)),
            new(Numbered("Neck", 2, 3), p => Euler(0f, p.HeadX, p.HeadX)),
            new("Head", p => AboutX(3f * p.HeadY)),
            Tail(8),
            .. Legs(),
        ],
    };
}
