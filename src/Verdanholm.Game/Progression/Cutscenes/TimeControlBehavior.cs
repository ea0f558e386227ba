using Verdanholm.Engine.Timelines;
using Verdanholm.Game.Flow;

namespace Verdanholm.Game.Progression;

/// <summary>Holds the game at a time scale while its clip plays.</summary>
public sealed class TimeControlBehavior(float timeScale, TimeManager? tm) : TimelineBehaviour
{
    bool firstFrameHappened;
    float defaultTime;

    public override void OnFrame(float time, float duration)
    {
        if (tm is null)
            return;

        // A pause or another slow motion will be over by the end of the clip, so its scale must not be brought back.
        if (!firstFrameHappened)
            (defaultTime, firstFrameHappened) = (tm.IsHeld || tm.onSlowMo ? 1f : tm.timeSacle, true);
        tm.timeSacle = timeScale;
    }

    public override void OnPause()
    {
        if (firstFrameHappened)
            tm?.timeSacle = defaultTime;
        firstFrameHappened = false;
    }
}
