namespace Verdanholm.Engine.UI;

/// <summary>Shows and sets the position of a scroll view.</summary>
public class Scrollbar : Control, IDragHandler
{
    public Box? Handle { get; set; }
    public bool Vertical { get; init; }
    public Hook<float> Changed { get; } = new();

    /// <summary>The share of the track that the handle takes.</summary>
    public float HandleShare { get; set; } = 0.2f;

    /// <summary>0 at the left or bottom, 1 at the other end, and beyond those while the view is overscrolled.</summary>
    public float Value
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

    int Axis => Vertical ? 1 : 0;

    void IDragHandler.OnDrag(Vector2 screenPoint, Vector2 travel)
    {
        if (IsInteractable())
            OnPress(screenPoint);
    }

    protected internal override void Arrange()
    {
        float start = Scalar.Clamp01(Value) * (1f - HandleShare);
        Handle?.AnchorMin = Vector2.Zero.WithElement(Axis, start);
        Handle?.AnchorMax = Vector2.One.WithElement(Axis, start + HandleShare);
    }

    protected override void OnPress(Vector2 screenPoint) =>
        Value = Scalar.InverseLerp(HandleShare / 2f, 1f - HandleShare / 2f, Box.Rect.ShareOf(Box.ToLocal(screenPoint))[Axis]);
}
