/*
 * Keeps only two corners and derives size, centre and tests from them; nothing puts the corners in
 * order, so IsEmpty must be asked before a size is relied on.
 */
namespace Verdanholm.Engine.UI;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Centre => (Min + Max) / 2f;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2f, centre + size / 2f);

    /// <summary>The point at a share of the width and height, from <see cref="Min"/>.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public Vector2 ShareOf(Vector2 point) => (point - Min) / Size;

    /// <summary>
    /// Half-open, so rectangles side by side do not both claim a point on their shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Rectangles that do not overlap yield Max at or below Min on some axis, which IsEmpty
    /// reports.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
