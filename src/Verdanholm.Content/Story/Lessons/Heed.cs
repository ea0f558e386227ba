namespace Verdanholm.Content.Story;

/// <summary>Acts on a game-wide event while its node is active, as a card that waits for something to happen does.</summary>
sealed class Heed<T>(IHook<Action<T>> cue, Action<T> act) : Component
{
    protected override void OnEnable() => Listen(cue, act);
}
