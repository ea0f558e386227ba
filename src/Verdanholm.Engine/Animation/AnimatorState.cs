namespace Verdanholm.Engine.Animation;

/// <summary>One state of a controller's layer.</summary>
/// <param name="Id">Its full name.</param>
/// <param name="Motion">Null for a state that leaves the layers below it showing.</param>
/// <param name="Speed">Negative plays the motion from its end; normalised time still counts up.</param>
/// <param name="Transitions">Tried in order.</param>
/// <param name="Hooks">Called in order.</param>
public sealed record AnimatorState(AnimId Id, IMotion? Motion, float Speed, Transition[] Transitions, IStateHook[] Hooks)
{
    /// <summary>Seconds for one pass; one second without a motion.</summary>
    public float Length { get; } = (Motion?.Length ?? 1f) / MathF.Abs(Speed);

    public bool Loops { get; } = Motion?.Loops ?? false;

    internal float PhaseAt(float normalizedTime)
    {
        float phase = Loops ? normalizedTime % 1f : MathF.Min(normalizedTime, 1f);
        return Speed < 0f ? 1f - phase : phase;
    }
}
