namespace Verdanholm.Engine.UI;

/// <summary>A value in a range, shown by how full an image is. Switch <see cref="Control.Interactable"/> off for a plain gauge.</summary>
public sealed class Slider : Control, IDragHandler
{
    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public Image? FillImage { get; set; }
    public Hook<float> Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            value = Scalar.Clamp(value, Min, Max);
            if (field == value)
                return;
            field = value;
            Changed.Raise(value);
        }
    }

    void IDragHandler.OnDrag(Vector2 screenPoint, Vector2 travel)
    {
        if (IsInteractable())
            OnPress(screenPoint);
    }

    protected internal override void Arrange() => FillImage?.FillAmount = Scalar.InverseLerp(Min, Max, Value);

    protected override void OnPress(Vector2 screenPoint) => Value = Scalar.Lerp(Min, Max, Box.Rect.ShareOf(Box.ToLocal(screenPoint)).X);
}
