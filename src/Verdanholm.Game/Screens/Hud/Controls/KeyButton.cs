using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>An on-screen key: held down for as long as the pointer presses it.</summary>
public sealed class KeyButton(Key key) : Control
{
    /// <summary>Real seconds. However quick the click, the animal gets time to notice it.</summary>
    const float ShortestPress = 0.15f;

    double heldUntil;
    bool holding;

    protected override void OnPress(Vector2 screenPoint)
    {
        heldUntil = Time.UnscaledNow + ShortestPress;
        Hold(true);
    }

    protected override void OnFrame() => Hold(State == ControlState.Pressed || Time.UnscaledNow < heldUntil);

    protected override void OnDisable()
    {
        base.OnDisable();
        Hold(false);
    }

    void Hold(bool down)
    {
        if (down != holding)
            Input.SetScreenKey(key, holding = down);
    }
}
