/*
 * Supplies a running animal's rules as data and adds no behaviour of its own. The constructor
 * hands Table to SmallBiped, whose helpers also build the jump and backing rows, and each step
 * SpeciesCreature performs the row that fits the animator's state. Sounds start from Dilo's and
 * are then altered, but the states are listed afresh, so an edit to Dilo's rows does not reach
 * this animal.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Gallimimus: a runner that kicks, sits and swims.</summary>
public sealed class Galli() : SmallBiped(Table)
{
    /// <summary>
    /// Has to stay above Table, as does Sprint: static fields are initialized in textual order, and
    /// Table's initializer builds on both.
    /// </summary>
    static readonly StateRule Stroll = Moving(Forward(32f));
    /// <summary>
    /// This 160 and Stroll's 32 equal the run and walk forces given to Jumps, so take-off pushes
    /// with the force of the gait it leaves.
    /// </summary>
    static readonly StateRule Sprint = Moving(Forward(160f));

    /// <summary>
    /// Without comes after the list because BackAndAside puts WalkGrowl- into it. In the Die row
    /// the cry falls on frame 6 and the Die cue on 12; only the latter sets isDead, which silences
    /// the row.
    /// </summary>
    public static readonly SpeciesRules Table = Dilo.Table with
    {
        Prefix = "Galli",
        Idles = new IdleCodes(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
        StopsAttackWhenDead = false,
        Grip = null,
        States = new StateTable(
            [
                In("IdleA").Move(Stand),
                In("Die").Move(Stand).Dying(AtkA.At(6), Die.At(12)),
                .. Jumps(lift: 3f, walk: 32f, run: 160f, carry: 160f),
                Stroll.In("Walk").Play(Step.At(6, 14)),
                Stroll.In("WalkGrowl").Play(GrowlB.At(2), Step.At(6, 14)),
                Stroll.In("WalkAtk1").Attacking().Play(AtkA.At(6), Step.At(4, 12)),
                Sprint.In("Run").Play(Step.At(4, 12)),
                Sprint.In("RunGrowl").Play(GrowlB.At(2), Step.At(4, 12)),
                Sprint.In("RunAtk1").Attacking().Play(AtkA.At(6), Step.At(4, 12)),
                .. BackAndAside(),
                In("Sniff").Move(ByGait(back: 32f, walk: 32f, run: 160f)).Play(Sniff.At(4)),
                In("IdleAtk1").Attacking().Move(Stand).Play(AtkA.At(6)),
                In("Sleep").Resting().Play(Repose.At(1)),
                In("SitGrowl").Held().Play(GrowlB.At(3)),
                In("SitIdle", "ToSit").Held(),
                In("EatA").Relaxed().Play(Food.At(5, 7)),
                In("EatB").Relaxed().Play(Step.At(3, 6, 11)),
                In("EatC").Relaxed(),
                In("IdleC").Play(GrowlB.At(4), Bite.At(3, 8)),
                In("IdleD").Play(GrowlA.At(1, 4, 8)),
                In("Die-").Relaxed().Rising(GrowlB.At(1)),
                .. Paddling(Paddle, fastCry: AtkA.At(6), attack: [AtkA.At(6), Bite.At(10)]),
                In("Die1-", "Die2-", "SwimDie-").Rising(AtkA.At(6)),
            ])
            .Without("WalkGrowl-")
            .Recue("SwimGrowl"),
        Sounds = Dilo.Table.Sounds
            .Without(Growl)
            .With(GrowlA, Voiced((1f, 1.25f), 1f, Together("Galli3", "Galli5"), "Galli4", "Galli5"))
            .With(GrowlB, Voiced((1f, 1.25f), 1f, Together("Galli5", "Galli3"), "Galli4", "Galli3"))
            .Playing(AtkA, Together("Galli1", "Galli3"), "Galli2", "Galli3")
            .Playing(AtkB, "GalliKick")
            .With(Sniff, Voiced(pitch: null, 1f, "Sniff"))
            .With(Food, Voiced((3f, 3.5f), 0.5f, "Chew"))
            .AtVolume(Bite, 0.75f),
        PainClips = [.. Numbered("GalliPain", 1, 3), "GalliPain1"],
        Bends = [.. ForeBody(), new(Numbered("Tail", 0, 11), p => AboutZ(p.SpineX)), new("Left_Hips", p => AboutZ(-p.Roll))],
    };
}
