using Verdanholm.Engine.Timelines;

namespace Verdanholm.Game.Progression;

/// <summary>Reports the first time that a timeline reaches a point, and can send it back from there. Its "frames" are seconds.</summary>
public sealed class TimelineReset : Component
{
    public float resetFrame;
    public float endFrame;
    public float frameShift = 12f;
    public bool doReset = true;
    public bool timelineEnd;

    /// <summary>The one on its own node when left unset.</summary>
    public TimelinePlayer? track;

    public Hook OnTimelineComplete { get; } = new();

    TimelinePlayer Track => track ??= Node.Require<TimelinePlayer>();

    public void StopTimeline() => Track.Stop();

    public void FrameShift() => Track.Playhead = frameShift;

    protected override void OnFrame()
    {
        if (timelineEnd || Track.Playhead < endFrame)
            return;

        timelineEnd = true;
        OnTimelineComplete.Raise();
        if (doReset && Track.Playhead >= endFrame)
            Track.Playhead = resetFrame;
    }
}
