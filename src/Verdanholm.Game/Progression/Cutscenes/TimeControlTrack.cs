using Verdanholm.Engine.Timelines;
using Verdanholm.Game.Flow;

namespace Verdanholm.Game.Progression;

/// <summary>The slow motions of a timeline.</summary>
public sealed record TimeControlTrack(params TimeControlClip[] Clips)
{
    /// <summary>Without a time manager the clips play, but do nothing.</summary>
    public void Bind(TimelinePlayer timeline, TimeManager? timeManager)
    {
        foreach (var clip in Clips)
            timeline.Add(clip.Start, clip.Duration, new TimeControlBehavior(clip.timeScale, timeManager));
    }
}
