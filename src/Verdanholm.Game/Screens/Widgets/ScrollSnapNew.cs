/*
 * Turns the layout of the children into scroll positions from 0 to 1 and eases the view to one of
 * them. The points are computed at the start and again on release, when the nearest becomes the
 * target. SnapTo only stores the target; OnFrame does the moving, until it arrives or a drag
 * cancels it.
 */
using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>Eases a horizontal scroll view onto one of its children, whose pivots should be at their left edges.</summary>
public sealed class ScrollSnapNew : Component
{
    const float Arrived = 0.001f;

    public required ScrollView scrollRect;
    public float snapSpeed = 5f;

    /// <summary>For each child, the scroll position that centres it.</summary>
    public float[] snapPoints = [];

    public bool isSnapping;
    public float targetPosition;

    public Box content => scrollRect.Content;

    float ViewWidth => scrollRect.Box.Rect.Width;
    /// <summary>
    /// How far the content can travel. It is zero or less when the content fits the view, so it is
    /// tested before each division.
    /// </summary>
    float Range => content.Rect.Width - ViewWidth;

    public void InitializeSnapPoints()
    {
        // With fewer than two children the earlier points are kept.
        if (content.Node.Children.Count < 2)
            Log.Warning("ScrollSnap requires at least two child objects.");
        else
            snapPoints = [.. content.Node.Children.Select(SnapPointOf)];
    }

    public void OnScrollReleased()
    {
        if (snapPoints.Length == 0)
            return;

        // The window may have changed shape since the start.
        InitializeSnapPoints();
        SnapTo(FindClosestSnapPoint(scrollRect.Position));
    }

    /// <summary>Of two that are equally near, the earlier.</summary>
    public float FindClosestSnapPoint(float currentPos) => snapPoints.MinBy(point => MathF.Abs(point - currentPos));

    public void SnapToRectTransform(Box target)
    {
        if (Range <= 0f)
            scrollRect.Position = 0f;
        else
            SnapTo(1f - (-target.Node.LocalPosition.X - target.Rect.Width / 2f - ViewWidth / 2f) / Range);
    }

    public void SnapTo(float position)
    {
        targetPosition = Scalar.Clamp01(position);
        isSnapping = true;
    }

    protected override void OnStart()
    {
        // The layout is brought up to date first, because the snap points are read from widths and
        // positions.
        Node.GetAbove<Canvas>()?.LayOut();
        InitializeSnapPoints();
    }

    protected override void OnFrame()
    {
        isSnapping &= !scrollRect.IsDragged;
        if (isSnapping)
            SmoothSnap();
    }

    /// <summary>
    /// With a view of 400, content of 1000 and a child 200 wide at X 500, this is (500 + 100 - 200)
    /// / 600, about 0.67. A like child at X 0 gives a negative value, clamped to 0.
    /// </summary>
    float SnapPointOf(Node child) =>
        Range <= 0f ? 0f : Scalar.Clamp01((child.LocalPosition.X + child.Require<Box>().Rect.Width / 2f - ViewWidth / 2f) / Range);

    void SmoothSnap()
    {
        // Each frame covers a share of what is left, so the steps shrink; the Arrived threshold
        // ends the approach and sets the exact target.
        float position = Scalar.Lerp(scrollRect.Position, targetPosition, snapSpeed * Time.Delta);
        isSnapping = MathF.Abs(position - targetPosition) >= Arrived;
        scrollRect.Position = isSnapping ? position : targetPosition;
    }
}
