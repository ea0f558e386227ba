namespace Verdanholm.Engine.Animation;

/// <summary>A way into the state <paramref name="Target"/>, open while <paramref name="When"/> holds.</summary>
public sealed record Transition(AnimId Target, Condition When)
{
    public const float DefaultBlend = 0.15f;

    /// <summary>Seconds over which the new state fades in.</summary>
    public float Blend { get; init; } = DefaultBlend;

    /// <summary>The normalised time from which it may be taken; in a looping state, the one point of each pass where it may.</summary>
    public float? ExitTime { get; init; }

    /// <summary>A trigger that must have been fired, and that taking the transition uses up.</summary>
    public AnimId? Trigger { get; init; }

    /// <summary>Starts the new state at the phase of the old, so that one gait runs into another without a stumble.</summary>
    public bool KeepsPhase { get; init; }

    internal bool IsOpen(Animator animator, bool loops, float timeBefore, float timeNow)
    {
        if (ExitTime is { } exit && (timeNow < exit || (loops && MathF.Floor(timeNow - exit) <= MathF.Floor(timeBefore - exit))))
            return false;
        return (Trigger is not { } trigger || animator.GetBool(trigger)) && When.Holds(animator);
    }
}
