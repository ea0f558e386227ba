/*
 * Turns a state's rule rows into a Take, the order for its clip. For samples the push force over
 * one pass and reduces it to a peak and the spans where it acts, then reads step and beat frames
 * from the rows' sound cues. FidgetOf works the other way, inferring a gesture from the cues
 * present. Both rely on Frames, where the order of the cues decides which one counts.
 */
using Verdanholm.Game.Species;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>Orders a state's clip to fit its rows, so that strides match the force and blows land on their sounds.</summary>
static class Takes
{
    const int Samples = 100;

    /// <summary>
    /// Order matters: Frames stops at the first cue that has frames, so Call hides the growls and
    /// attack sounds after it.
    /// </summary>
    static readonly Cue[] Cries = [Cue.Call, Cue.Growl, Cue.GrowlA, Cue.GrowlB, Cue.Idle, Cue.Atk, Cue.AtkA, Cue.AtkB];

    public static Take For(Role role, SpeciesRules rules)
    {
        var rows = rules.States[role.Name];
        // Sampling mid-slice, from 0.005 to 0.995, keeps clear of windows that open or close on a
        // whole hundredth.
        float[] forces = [.. Enumerable.Range(0, Samples).Select(i => ForceAt(rows, (i + 0.5f) / Samples))];
        // Pushes stays empty both for a force that never lets up and for none at all; only Force
        // tells them apart.
        return new Take(role.Act, role.Gesture)
        {
            Force = forces.Max(),
            Pushes = forces.Min() > 0f ? [] : [.. Spans(forces)],
            Steps = Frames(rows, StepCueOf(role.Act)),
            Beats = Frames(rows, BeatCuesOf(role)),
            Mirrored = role.Mirrored,
        };
    }

    /// <summary>What a state's sounds say that the animal is doing, if it is only passing the time.</summary>
    public static Gesture FidgetOf(StateRule[] rows) =>
        Frames(rows, Cue.Slip) is not [] || Frames(rows, Cue.Step).Length > 1 ? Gesture.Threaten
        : Frames(rows, Cue.Shake) is not [] ? Gesture.Shake
        : Frames(rows, Cue.Sniff) is not [] ? Gesture.Sniff
        : Frames(rows, Cue.Bite).Length > 2 ? Gesture.Groom
        : Frames(rows, Cue.Call, Cue.GrowlA, Cue.Idle) is not [] ? Gesture.Call
        : Frames(rows, Cries) is not [] ? Gesture.Roar
        : Gesture.LookAround;

    /// <summary>The frames of the first of these cues that the rows have.</summary>
    public static int[] Frames(StateRule[] rows, params Cue[] cues) =>
        cues.Select(cue => rows.SelectMany(row => row.FramesOf(cue)).Distinct().Order().ToArray()).FirstOrDefault(f => f is not []) ?? [];

    /// <summary>
    /// Only the first open row counts, and impulses are left out. With no open row the force is 0.
    /// </summary>
    static float ForceAt(StateRule[] rows, float time) =>
        StateRule.FirstOpen(rows, time) is { } row
            ? row.Pushes
                .Where(push => !push.IsImpulse && push.Acts(Gaits.Run, time))
                .Sum(push => push.Force * (row.Flags.HasFlag(BodyFlags.Attack) ? push.AttackFactor : 1f))
            : 0f;

    static IEnumerable<(float From, float To)> Spans(float[] forces)
    {
        for (int start = 0; start < Samples; start++)
        {
            int length = forces.Skip(start).TakeWhile(force => force > 0f).Count();
            if (length > 0)
                yield return ((float)start / Samples, (float)(start + length) / Samples);
            // With force in samples 20 to 39 this yields 0.2 to 0.4 and moves start to 40, a
            // sample known to be without force, which the loop's own increment then skips.
            start += length;
        }
    }

    static Cue StepCueOf(Act act) => act switch
    {
        Act.TakeOff or Act.Fly or Act.Hover => Cue.Sniff,
        Act.Crawl or Act.Swim or Act.SwimFast or Act.SwimBack => Cue.Swim,
        _ => Cue.Step,
    };

    /// <summary>
    /// Arms are tried from the top, so an act such as Die or Pounce outranks whatever gesture goes
    /// with it.
    /// </summary>
    static Cue[] BeatCuesOf(Role role) => (role.Act, role.Gesture) switch
    {
        (Act.Die or Act.Drown or Act.Crash, _) => [Cue.Die],
        (Act.SpinLeft or Act.SpinRight or Act.DropDown, _) => [Cue.Hit],
        (Act.Pounce, _) or (_, Gesture.Bite or Gesture.BiteLow or Gesture.Groom) => [Cue.Bite],
        (_, Gesture.Roar or Gesture.Call or Gesture.Threaten or Gesture.Kick) => Cries,
        (_, Gesture.Sniff) => [Cue.Sniff],
        (_, Gesture.Shake) => [Cue.Shake],
        (_, Gesture.Eat or Gesture.Chew) => [Cue.Chew, Cue.Bite, Cue.Food],
        _ => [],
    };
}
