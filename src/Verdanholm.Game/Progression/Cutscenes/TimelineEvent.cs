namespace Verdanholm.Game.Progression;

/// <summary>Tells the scene when a timeline has switched its node on, and off again.</summary>
public sealed class TimelineEvent : Component
{
    const float StartSeconds = 1f;

    public Hook OnTimelineStart { get; } = new();
    public Hook OnTimelineEnd { get; } = new();

    public void Started() => OnTimelineStart.Raise();

    protected override void OnEnable() => After(StartSeconds, Started);

    protected override void OnDisable() => OnTimelineEnd.Raise();
}
