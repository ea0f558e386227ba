/*
 * Adapts Dilo.Table with its own voice and leaps. Dilo's WalkGrowl, RunGrowl and IdleD rows are
 * dropped first, then With brings in the numbered growls and new movement, and Recue comes last so
 * that it works on the finished rows. Rows not named here stay as Dilo has them.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Deinonychus.</summary>
public sealed class Deino() : GrabbingBiped(Table)
{
    static readonly StateRule Stroll = Moving(Forward(42f, 1.3f));
    /// <summary>
    /// Serves the running growls and the pounces. Run and RunAtk1 still use the rule Dilo builds
    /// from its own Sprint, also 160, so a new force here needs those rows restated.
    /// </summary>
    static readonly StateRule Sprint = Moving(Forward(160f));

    /// <summary>
    /// Grip is set to null because with would otherwise carry Dilo's over. TailOffset turns Tail0
    /// and Tail1 in full, while from Tail2 on just SpineX counts. Dividing Roll by -1.85 matches
    /// the hips of Pachy: 18.5 gives -10. The jumps take larger forces than the ground rows, 102
    /// against 42 walking and 260 against 160 running.
    /// </summary>
    public static readonly SpeciesRules Table = Dilo.Table with
    {
        Prefix = "Deino",
        States = Dilo.Table.States
            .Without("WalkGrowl", "RunGrowl", "IdleD")
            .With(
            [
                .. Jumps(lift: 3f, walk: 102f, run: 260f, carry: 160f),
                Stroll.In("Walk").Play(Step.At(6, 14)),
                Stroll.In("WalkGrowl1", "WalkGrowl2").Play(Growl.At(1)),
                Stroll.In("WalkAtk1").Attacking().Play(AtkB.At(2), Step.At(4, 12)),
                Sprint.In("RunGrowl1", "RunGrowl2").Play(Growl.At(1)),
                .. Pounces(Grabbing(Sprint.Play(AtkA.At(3)), 8, 14), crouchCry: AtkA.At(1)),
                In("Sniff").Move(ByGait(back: 32f, walk: 42f, run: 160f)),
                In("ToSleep-", "EatC").Resting(),
                In("IdleC").Play(Idle.At(1)),
                In("IdleB", "IdleE").Relaxed().Play(Idle.At(1)),
                In("Growl1", "Growl2").Resting().Play(Growl.At(1)),
                In("Swim", "SwimGlide").Move(Forward(40f)),
            ])
            .Recue("RunAtk1", AtkA.At(2), Step.At(4, 12))
            .Recue([.. StandingBites, "JumpAtk"], AtkB.At(2), Bite.At(9)),
        Sounds = Dilo.Table.Sounds
            .Playing(Growl, "Roar1", "Roar2", "Roar1")
            .Playing(AtkA, "AtkJump1", "AtkJump2", "AtkJump1")
            .Playing(AtkB, Together("Atk1", "Atk1"), Together("Atk2", "Atk1"), "Atk3")
            .With(Idle, Voiced((1f, 1.25f), 1f, Together("idle1", "idle3"), "idle2"))
            .Playing(Die, "Roar1")
            .AtVolume(Step, (0.15f, 0.35f))
            .AtVolume(Bite, 0.5f)
            .AtVolume(Repose, 0.11f)
            .AtVolume(Food, 1f),
        PainClips = [.. Numbered("Pain", 1, 3), "Pain1"],
        Bends =
        [
            new(Numbered("Spine", 0, 3), p => Euler(p.HeadY, -p.HeadTwist, -p.HeadX)),
            new(["Arm1", "Arm2"], p => AboutZ(8f * p.HeadY)),
            new(NeckAndHead(3), p => Euler(p.HeadY, p.HeadTwist, -p.HeadX)),
            new(Numbered("Tail", 0, 1), p => Euler(p.TailOffset, 0f, p.SpineX)),
            new(Numbered("Tail", 2, 8), p => AboutZ(p.SpineX)),
            new(["Right_Hips", "Left_Hips"], p => AboutX(p.Roll / -1.85f)),
        ],
        MouthBranch = 2,
        Grip = null,
    };
}
