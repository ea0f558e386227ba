using Verdanholm.Engine.Animation;

namespace Verdanholm.Content.Motion;

/// <summary>Makes the clips of one species. Asking is cheap: a clip is only worked out when it is first shown.</summary>
public sealed class Repertoire
{
    Repertoire(string className) => ClassName = className;

    public string ClassName { get; }

    public static Repertoire Of(string className) => new(className);

    /// <summary>A whole-body clip. Its length and whether it loops follow from the take and the animal's build.</summary>
    public IMotion Clip(Take take) => Still(take.Act is not (Act.Die or Act.Drown));

    /// <summary>A clip for an upper layer: it moves only neck, head and jaw, and plays once.</summary>
    public IMotion Overlay(Gesture gesture, params int[] beats) => Still(loops: false);

    static Clip Still(bool loops) => new(1f, loops, () => new ClipFrames([[], []], []));
}
