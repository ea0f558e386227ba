namespace Verdanholm.Engine.Timelines;

/// <summary>What a clip does while the playhead is inside it. Every <see cref="OnPlay"/> is matched by one <see cref="OnPause"/>.</summary>
public abstract class TimelineBehaviour
{
    /// <summary>The playhead has entered the clip, or play has resumed inside it.</summary>
    public virtual void OnPlay() { }

    /// <summary>Each frame, with the seconds since the clip's start and the clip's length.</summary>
    public abstract void OnFrame(float time, float duration);

    /// <summary>The clip has ended or been skipped, or its timeline has paused, stopped or gone.</summary>
    public virtual void OnPause() { }
}
