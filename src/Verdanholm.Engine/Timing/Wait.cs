namespace Verdanholm.Engine.Timing;

/// <summary>What a sequence yields: when to go on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait NextFrame => default;

    public static Wait Seconds(float gameSeconds) => new() { Duration = gameSeconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Sequence other) => Until(() => !other.IsRunning);
}
