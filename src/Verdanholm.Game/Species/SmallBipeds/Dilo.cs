/*
 * Sets the full rules for a small hunter that runs, leaps, grabs and swims, and Deino.Table starts
 * from them. The state rows give push, posture and timed cues, and a cue names an entry in Sounds,
 * so a row with a new cue needs a sound as well. The helpers for jumps, pounces and swimming
 * return groups of rows, which are spread in among the single ones.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Dilophosaurus, the pattern of the small hunters that leap onto their prey.</summary>
public sealed class Dilo() : GrabbingBiped(Table)
{
    /// <summary>
    /// Gives no lean, since Lean is set to Swerve for the species. Run, RunGrowl and RunAtk1 take
    /// their force from here; the 160 passed to Jumps and JumpAttack is written separately and has
    /// to be changed with it to stay equal. It stands above Table because static fields initialise
    /// in order.
    /// </summary>
    static readonly StateRule Sprint = Moving(Forward(160f));

    /// <summary>
    /// Dilo7 comes once from the numbered range and three times more, so it fills four of the eight
    /// growl entries. TailOffset fades along the tail: at 10, Tail0 turns by 10, Tail1 by 5 and the
    /// bones after them not at all. Holding and Released differ by 90 about X. SwimDie shares the
    /// row of Die, but they rise by different ones: Die- cries with AtkA, while SwimDie- has no
    /// cue.
    /// </summary>
    public static readonly SpeciesRules Table = new()
    {
        Prefix = "Dilo",
        Idles = new IdleCodes(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7),
        Aim = new Aim(MaxX: 60f),
        Body = LegPlan.SmallBiped,
        Footing = Footing.Amphibian,
        Lean = Swerve,
        Grip = new Grip("Root", Holding: new Vector3(-180f, 0f, 90f), Released: new Vector3(-90f, 0f, 90f)),
        States = new StateTable(
        [
            In("IdleA").Move(Stand),
            In("Die", "SwimDie").Move(Stand).Dying(AtkB.At(2), Die.At(12)),
            .. Jumps(lift: 3f, walk: 32f, run: 160f, carry: 160f),
            Grabbing(JumpAttack(carry: 160f).Play(AtkB.At(1), Bite.At(9)), 8),
            In("Walk").Move(Forward(32f)).Play(Step.At(6, 14)),
            In("WalkGrowl").Move(Forward(32f)).Play(AtkA.At(2), Step.At(6, 14)),
            Sprint.In("Run").Play(Step.At(4, 12)),
            Sprint.In("RunGrowl").Play(AtkB.At(2), Step.At(4, 12)),
            Sprint.In("RunAtk1").Attacking().Play(AtkB.At(2), Step.At(4, 12)),
            .. Pounces(Spring(Growl, lastGrab: 13), crouchCry: AtkA.At(1)),
            .. BackAndAside(),
            In("Sniff").Move(ByGait(back: 32f, walk: 32f, run: 160f)),
            In("GroundAtk").Attacking().Play(AtkB.At(2), Bite.At(4)),
            In(StandingBites).Attacking().Move(Stand).Play(AtkA.At(2), Bite.At(9)),
            In("GrabAtk").Attacking().Resting().Play(AtkA.At(1)),
            In("ToSleep").Resting(),
            In("Sleep").Resting().Play(Repose.At(1)),
            In("EatA").Resting().Play(Food.At(1)),
            In("EatB").Resting().Play(Bite.At(3)),
            In("EatC").Relaxed(),
            In("IdleC", "IdleD").Play(Growl.At(1)),
            In("IdleE").Relaxed().Play(Bite.At(4, 7, 9)),
            In("Die-").Relaxed().Rising(AtkA.At(1)),
            .. Paddling(Paddle, fastCry: null, attack: [Bite.At(10)]),
            In("Die1-", "Die2-", "SwimDie-").Rising(),
        ]),
        Sounds = new SoundTable
        {
            [Growl] = Voiced((1f, 1.25f), 1f, [.. Numbered("Dilo", 3, 7), "Dilo7", "Dilo7", "Dilo7"]),
            [AtkA] = Voiced((1f, 1.25f), 1f, "Dilo1", "Dilo2"),
            [AtkB] = Voiced((1f, 1.25f), 1f, "Dilo2", "Dilo1"),
            [Repose] = Voiced((3f, 3.5f), 0.25f, "Idlecarn"),
            [Food] = Voiced((3f, 3.5f), 0.925f, "Swallow"),
            [Bite] = Bodily((1f, 1.25f), 0.1f, "Bite"),
            [Die] = Thud((0.8f, 1f), wet: "Smallsplash", dry: "Smallstep"),
            [Step] = Footfall("Smallsplash", "Smallstep"),
        },
        PainClips = Numbered("Dilo", 3, 6),
        Bends =
        [
            .. ForeBody(),
            new("Tail0", p => Euler(p.TailOffset, 0f, p.SpineX)),
            new("Tail1", p => Euler(p.TailOffset * 0.5f, 0f, p.SpineX)),
            new(Numbered("Tail", 2, 11), p => AboutZ(p.SpineX)),
            new("Left_Hips", p => AboutZ(-p.Roll)),
        ],
        Jaw = p => AboutX(p.Flinch),
    };
}
