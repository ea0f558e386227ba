namespace Verdanholm.Engine.UI;

/// <summary>Sets its active children one after another at their own sizes. Across the line each keeps its own anchors.</summary>
public abstract class Line(int axis) : Widget
{
    public float Spacing { get; set; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Where the children gather: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Gather { get; set; }

    /// <summary>Makes its own box exactly as long as its children.</summary>
    public bool SizesBox { get; set; }

    protected internal override void Arrange()
    {
        float length = 2f * Padding - Spacing;
        for (int i = 0; i < Node.Children.Count; i++)
            length += Member(i)?.Size[axis] + Spacing ?? 0f;
        if (SizesBox)
            Box.Size = Box.Size.WithElement(axis, MathF.Max(0f, length));

        float cursor = Padding + (Box.Rect.Size[axis] - length) * Gather;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            Put(child, cursor);
            cursor += child.Size[axis] + Spacing;
        }
    }

    Box? Member(int index) => Node.Children[index].ActiveSelf ? Node.Children[index].Get<Box>() : null;

    /// <summary>Rows run from the left, and columns from the top.</summary>
    void Put(Box child, float fromStart)
    {
        child.AnchorMin = child.AnchorMin.WithElement(axis, axis);
        child.AnchorMax = child.AnchorMax.WithElement(axis, axis);
        float place = axis == 0 ? fromStart + child.Size.X * child.Pivot.X : -fromStart - child.Size.Y * (1f - child.Pivot.Y);
        child.Offset = child.Offset.WithElement(axis, place);
    }
}

/// <summary>Children side by side.</summary>
public sealed class Row() : Line(0);

/// <summary>Children one below another.</summary>
public sealed class Column() : Line(1);
