using Verdanholm.Engine.Input;

namespace Verdanholm.Engine.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public Hook Clicked { get; } = new();

    /// <summary>A key that clicks it, as long as nothing covers it. Set it before the button is enabled.</summary>
    public Key? Shortcut { get; set; }

    protected override void OnClick() => Clicked.Raise();

    protected override void OnEnable()
    {
        if (Shortcut is not null)
            Stage.Local<UiSystem>().AddShortcut(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stage.Local<UiSystem>().RemoveShortcut(this);
    }
}
