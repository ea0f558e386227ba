namespace Verdanholm.Engine.Timelines;

/// <summary>A stretch of a timeline, in seconds. It includes its start but not its end.</summary>
public sealed record TimelineClip(float Start, float Duration, TimelineBehaviour Behaviour)
{
    public float End => Start + Duration;

    public bool Covers(float time) => time >= Start && time < End;
}
