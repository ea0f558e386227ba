namespace Verdanholm.Engine.Animation;

/// <summary>A state and how far it has run. The default value is no state at all.</summary>
/// <param name="State">The state.</param>
/// <param name="NormalizedTime">0 when the blend into it began, 1 after one pass; it never wraps.</param>
public readonly record struct StateInfo(AnimatorState? State, float NormalizedTime)
{
    public AnimId Id => State?.Id ?? default;
    public string Name => Id.Name;
    public bool HasClips => State?.Motion is not null;

    public bool Is(AnimId id) => Id == id;
}
