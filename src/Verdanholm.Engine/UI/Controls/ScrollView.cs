namespace Verdanholm.Engine.UI;

/// <summary>A window onto a longer <see cref="Content"/>, which coasts when flung and springs back when pulled past its ends.</summary>
public sealed class ScrollView : Widget, IDragHandler, IScrollHandler
{
    const float UnitsPerNotch = 90f;
    const float FrictionPerSecond = 4f;
    const float SpringPerSecond = 14f;
    const float OverscrollGive = 0.35f;
    const float AtRest = 0.5f;

    float speed;

    /// <summary>A child of this node. Its box should hang from the left, or for a vertical view from the top.</summary>
    public required Box Content { get; init; }

    public bool Vertical { get; init; }
    public Scrollbar? Scrollbar { get; set; }
    public Hook DragEnded { get; } = new();
    public bool IsDragged { get; private set; }

    /// <summary>0 shows the left or bottom end and 1 the other. Setting it stops any coasting.</summary>
    public float Position
    {
        get => Vertical ? 1f - Scalar.DivideOrZero(Travelled, Range) : Scalar.DivideOrZero(Travelled, Range);
        set
        {
            Travelled = (Vertical ? 1f - value : value) * Range;
            speed = 0f;
        }
    }

    int Axis => Vertical ? 1 : 0;
    float Range => MathF.Max(0f, Content.Rect.Size[Axis] - Box.Rect.Size[Axis]);
    float Overscroll => Travelled - Scalar.Clamp(Travelled, 0f, Range);

    /// <summary>Content goes up or left as one reads on.</summary>
    float Onward => Vertical ? 1f : -1f;

    float Travelled
    {
        get => Content.Offset[Axis] * Onward;
        set => Content.Offset = Content.Offset.WithElement(Axis, value * Onward);
    }

    void IDragHandler.OnDrag(Vector2 screenPoint, Vector2 travel)
    {
        float distance = Scalar.DivideOrZero(travel[Axis], Node.WorldScale[Axis]) * Onward;
        Travelled += Overscroll == 0f ? distance : distance * OverscrollGive;
        speed = Scalar.Lerp(speed, Scalar.DivideOrZero(distance, Time.UnscaledDelta), 0.5f);
        IsDragged = true;
    }

    void IDragHandler.OnDragEnd()
    {
        IsDragged = false;
        DragEnded.Raise();
    }

    void IScrollHandler.OnScroll(float notches) => speed -= notches * UnitsPerNotch * FrictionPerSecond;

    protected override void OnEnable()
    {
        IsDragged = false;
        if (Scrollbar is not null)
            Listen(Scrollbar.Changed, FollowScrollbar);
    }

    protected override void OnFrame()
    {
        if (!IsDragged)
            Coast(Time.UnscaledDelta);
        Scrollbar?.HandleShare = Scalar.Clamp01(Scalar.DivideOrZero(Box.Rect.Size[Axis], Content.Rect.Size[Axis]));
        Scrollbar?.Value = Position;
    }

    void FollowScrollbar(float value)
    {
        if (value != Position)
            Position = value;
    }

    void Coast(float seconds)
    {
        float overscroll = Overscroll;
        if (speed == 0f && overscroll == 0f)
            return;

        float kept = MathF.Exp(-seconds * (overscroll == 0f ? FrictionPerSecond : 2f * SpringPerSecond));
        float spring = MathF.Abs(overscroll) < AtRest ? 1f : 1f - MathF.Exp(-seconds * SpringPerSecond);
        speed = MathF.Abs(speed) < AtRest ? 0f : speed * kept;
        Travelled += speed * seconds - overscroll * spring;
    }
}
