namespace Verdanholm.Engine.UI;

public enum ControlState
{
    Idle,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A widget that the pointer works. It draws nothing itself: its look follows <see cref="State"/>.</summary>
public abstract class Control : Widget, IPointerHandler
{
    bool hovered;
    bool pressed;

    /// <summary>This control's own switch.</summary>
    public bool Interactable { get; set; } = true;

    public ControlState State =>
        !IsInteractable() ? ControlState.Disabled
        : !hovered ? ControlState.Idle
        : pressed ? ControlState.Pressed
        : ControlState.Hovered;

    /// <summary>Switched on, in groups that all are.</summary>
    public virtual bool IsInteractable() => Interactable && Group.Allow(Node);

    void IPointerHandler.OnPointerEnter() => Hover(true);

    void IPointerHandler.OnPointerExit() => Hover(false);

    void IPointerHandler.OnPointerUp() => pressed = false;

    void IPointerHandler.OnPointerDown(Vector2 screenPoint)
    {
        pressed = IsInteractable();
        if (pressed)
            OnPress(screenPoint);
    }

    void IPointerHandler.OnPointerClick() => Click();

    /// <summary>Does what a click does, unless the control is locked.</summary>
    public void Click()
    {
        if (IsInteractable())
            OnClick();
    }

    protected virtual void OnHoverChanged(bool over) { }

    protected virtual void OnPress(Vector2 screenPoint) { }

    protected virtual void OnClick() { }

    protected override void OnDisable() => hovered = pressed = false;

    void Hover(bool over)
    {
        hovered = over;
        OnHoverChanged(over);
    }
}
