/*
 * Builds a jumper's rules from Ovi's table although the class is not a GrabbingBiped. Rows that
 * swim or take hold are therefore dropped or replaced, and the lean moves from the whole table to
 * single rows.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Troodon: a small hunter that neither holds on nor swims.</summary>
public sealed class Troo() : SmallBiped(Table)
{
    /// <summary>
    /// Must precede Table, whose initializer uses it for the pounces; Change gives the running rows
    /// the same lean.
    /// </summary>
    static readonly StateRule Sprint = Moving(Forward(160f)).Leaning(Swerve);

    /// <summary>
    /// The pounces are rebuilt because Ovi's call GrabAttackOn, which this class lacks. Plain Jumps
    /// likewise bring back the level Leap.
    /// </summary>
    public static readonly SpeciesRules Table = Ovi.Table with
    {
        Prefix = "Troo",
        Footing = Footing.Jumper,
        Lean = null,
        Grip = null,
        States = Ovi.Table.States
            .Without([.. Ovi.Table.States.Names.Where(name => name.StartsWith("Swim", StringComparison.Ordinal))])
            .Without("Die1-", "Die2-", "GrabAtk", "Sniff", "IdleB")
            .Change(["Run", "RunGrowl", "RunAtk1"], row => row.Leaning(Swerve))
            .With(
            [
                .. Jumps(lift: 3f, walk: 32f, run: 160f, carry: 160f),
                JumpAttack(carry: 160f).Play(AtkB.At(1), Bite.At(9)),
                .. Pounces(Sprint.Play(AtkA.At(2), Step.At(4, 12), Bite.At(9)), crouchCry: AtkB.At(1)),
            ]),
        Sounds = Ovi.Table.Sounds
            .Playing(Growl, "Troo5", "Troo6")
            .Playing(AtkA, "Troo2", "Troo3")
            .Playing(AtkB, "Troo1", "Troo6", "Troo4")
            .Playing(Call, "Troo4")
            .AtVolume(Repose, 0.01f),
        PainClips = ["Troo1", "Troo2", "Troo3", "Troo5"],
        Bends = [.. ForeBody(), new(Numbered("Tail", 0, 11), p => AboutZ(-p.SpineX)), new("Left_Hips", p => AboutY(p.Roll))],
    };
}
