/*
 * Starts from Troo.Table but writes out its states and sounds anew, taking just the Bite, Die and
 * Step sounds from there. It is a SmallBiped and not a GrabbingBiped, so its leaps go without the
 * Grabbing wrapper used in Dilo and Deino.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Compsognathus: too light to fall fast, to hold on or to swim.</summary>
public sealed class Comp() : SmallBiped(Table)
{
    /// <summary>
    /// Carries the Swerve lean itself, which Walk has to add on its own. Run, RunGrowl, RunAtk1 and
    /// the pounces share it, so its force moves them together; it must stay above Table, which
    /// reads it while initialising.
    /// </summary>
    static readonly StateRule Sprint = Moving(Forward(80f)).Leaning(Swerve);

    /// <summary>
    /// Sounds is a new SoundTable, so a cue played by a state needs its entry here; other sounds in
    /// Troo's table do not come along. The jumps take forces of their own: a walking jump gets 32
    /// while Walk pushes 20, and the carry of 80 matches Sprint.
    /// </summary>
    public static readonly SpeciesRules Table = Troo.Table with
    {
        Prefix = "Comp",
        Gravity = 0.5f,
        States = new StateTable(
        [
            In("IdleA").Move(Stand),
            In("Die").Move(Stand).Dying(Die.At(12)),
            .. Jumps(lift: 1.5f, walk: 32f, run: 80f, carry: 80f),
            JumpAttack(carry: 80f).Play(Bite.At(9)),
            In("Walk").Leaning(Swerve).Move(Forward(20f)).Play(Step.At(8, 9)),
            Sprint.In("Run").Play(Step.At(4, 12)),
            Sprint.In("RunGrowl").Play(Atk.At(2), Step.At(4, 12)),
            Sprint.In("RunAtk1").Attacking().Play(Atk.At(2), Step.At(4, 12)),
            .. Pounces(Sprint.Play(Atk.At(2), Step.At(4, 12), Bite.At(9)), crouchCry: Atk.At(1)),
            In("Walk-").Move(Backward(16f)).Play(Step.At(8, 9)),
            In("Strafe-").Move(Rightward(16f)).Play(Step.At(8, 9)),
            In("Strafe+").Move(Leftward(16f)).Play(Step.At(8, 9)),
            In("GroundAtk").Attacking().Play(Atk.At(2), Bite.At(4)),
            In(StandingBites).Attacking().Move(Stand).Play(Atk.At(2), Bite.At(9)),
            In("ToSleep", "Sleep", "EatA").Resting(),
            In("EatB").Resting().Play(Bite.At(3)),
            In("EatC").Relaxed(),
            In("IdleB").Relaxed().Play(Atk.At(1)),
            In("IdleC").Resting().Play(Step.At(2)),
            In("IdleD").Play(Growl.At(1)),
            In("IdleE").Play(Call.At(1, 4, 8)),
            In("Die-").Relaxed().Rising(Atk.At(1)),
        ]),
        Sounds = new SoundTable
        {
            [Growl] = Voiced((1f, 1.75f), 1f, Numbered("Comp", 1, 5)),
            [Atk] = Voiced((1f, 1.75f), 1f, "Comp2", "Comp3", "Comp5"),
            [Call] = Voiced((1f, 1.25f), 1f, "Comp4"),
            [Bite] = Troo.Table.Sounds[Bite],
            [Die] = Troo.Table.Sounds[Die],
            [Step] = Troo.Table.Sounds[Step],
        },
        PainClips = Numbered("Comp", 1, 4),
        Bends = [.. ForeBody(), new(Numbered("Tail", 0, 8), p => AboutZ(-p.SpineX)), new("Left_Hips", p => AboutY(p.Roll))],
    };
}
