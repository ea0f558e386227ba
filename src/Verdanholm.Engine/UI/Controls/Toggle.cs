namespace Verdanholm.Engine.UI;

/// <summary>A switch.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised by every change, whether by a click or from code.</summary>
    public Hook<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed.Raise(value);
        }
    }

    protected override void OnClick() => IsOn = !IsOn;
}
