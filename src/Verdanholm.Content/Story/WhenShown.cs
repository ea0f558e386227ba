namespace Verdanholm.Content.Story;

/// <summary>Acts each time that its node becomes active.</summary>
sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}
