namespace Verdanholm.Engine.UI;

/// <summary>
/// A node's rectangle on a canvas, hung from anchors in its parent's. The node itself stands at the pivot,
/// so its world position is in screen pixels, and moving, turning or scaling it does the same to the box.
/// </summary>
public sealed class Box : Component
{
    /// <summary>Where the anchors were when the node was last placed, in the parent's space.</summary>
    Vector2 hungFrom;

    public Vector2 AnchorMin { get; set; } = Align.Centre;
    public Vector2 AnchorMax { get; set; } = Align.Centre;
    public Vector2 Pivot { get; set; } = Align.Centre;

    /// <summary>Added to the span between the anchors; where they meet it is the whole size.</summary>
    public Vector2 Size { get; set; } = new(100f);

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => Node.LocalPosition.AsVector2() - hungFrom;
        set => Place(value);
    }

    /// <summary>In the node's own space, with the pivot at zero.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : ParentRect.Size * (AnchorMax - AnchorMin) + Size;
            return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>In screen pixels, disregarding any turn.</summary>
    public Rect ScreenRect
    {
        get
        {
            var rect = Rect;
            var (a, b) = (ToScreen(rect.Min), ToScreen(rect.Max));
            return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    Rect ParentRect => Node.Parent?.Get<Box>()?.Rect ?? default;
    Vector2 AnchorPoint => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public Vector2 ToScreen(Vector2 local) => Node.ToWorldPoint(new Vector3(local, 0f)).AsVector2();

    public Vector2 ToLocal(Vector2 screen) => Node.ToLocalPoint(new Vector3(screen, 0f)).AsVector2();

    public bool Contains(Vector2 screen) => Node.WorldScale is { X: not 0f, Y: not 0f } && Rect.Contains(ToLocal(screen));

    /// <summary>Follows the anchors, if they have moved.</summary>
    internal void Settle()
    {
        if (AnchorPoint != hungFrom)
            Place(Offset);
    }

    void Place(Vector2 offset)
    {
        hungFrom = AnchorPoint;
        Node.LocalPosition = new Vector3(hungFrom + offset, 0f);
    }
}
