using Verdanholm.Content.Motion.Acting;
using Verdanholm.Content.Motion.Rigging;
using Verdanholm.Engine.Animation;

namespace Verdanholm.Content.Motion;

/// <summary>Makes the clips of one species. Asking is cheap: a clip is only worked out when it is first shown.</summary>
public sealed class Repertoire
{
    readonly Rig rig;

    Repertoire(Rig rig) => this.rig = rig;

    public static Repertoire Of(string className) => new(Rig.Of(className));

    /// <summary>A whole-body clip. Its length and whether it loops follow from the take and the animal's build.</summary>
    public IMotion Clip(Take take)
    {
        var performance = new Performance(rig.Body, take);
        return new Clip(performance.Seconds, performance.Loops, () => Bake(performance, bones: null));
    }

    /// <summary>A clip for an upper layer: it moves only neck, head and jaw, and plays once.</summary>
    public IMotion Overlay(Gesture gesture, params int[] beats)
    {
        var body = rig.Body;
        var performance = new Performance(body, new Take(body.IsAquatic ? Act.Float : Act.Stand, gesture) { Beats = beats });
        var bones = body.Neck.Concat([body.Head, body.Jaw]).Select(joint => Array.IndexOf(rig.Animated, rig.BoneOfJoint[joint]));
        return new Clip(performance.Seconds, loops: false, () => Bake(performance, bones));
    }

    ClipFrames Bake(Performance performance, IEnumerable<int>? bones)
    {
        int last = performance.FrameCount;
        return new ClipFrames(
            [.. Enumerable.Range(0, last + 1).Select(frame => rig.Pose(performance.At((float)frame / last)))],
            [.. rig.Animated.Select(bone => rig.Rest[bone])],
            bones);
    }
}
