namespace Verdanholm.Engine.UI;

/// <summary>Short ways to make and place boxes. Each returns its subject, so that calls chain.</summary>
public static class Placing
{
    /// <summary>Adds a child whose box fills this node's.</summary>
    public static Node AddBox(this Node parent, string name, bool active = true) => parent.AddChild(name, active).Fill();

    /// <summary>Hangs a box of a fixed size from one place of its parent, by the same place of its own. Y is up.</summary>
    public static Node At(this Node node, Vector2 align, float x, float y, float width, float height) =>
        node.Anchor(align, align, align, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A centred box of a fixed size: what a child of a row or column needs.</summary>
    public static Node Sized(this Node node, float width, float height) => node.At(Align.Centre, 0f, 0f, width, height);

    public static Node Fill(this Node node, float margin = 0f) => node.Fill(margin, margin, margin, margin);

    public static Node Fill(this Node node, float left, float top, float right, float bottom) => node.Anchor(
        Vector2.Zero, Vector2.One, Align.Centre, new Vector2(left - right, bottom - top) / 2f, -new Vector2(left + right, top + bottom));

    /// <summary>A strip along one side of the parent, an inset away from it and a margin short at both ends.</summary>
    public static Node Along(this Node node, Vector2 side, float thickness, float inset = 0f, float margin = 0f)
    {
        var along = side.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
        var size = (Vector2.One - along) * thickness - along * (2f * margin);
        return node.Anchor(side - along / 2f, side + along / 2f, side, (Vector2.One - 2f * side) * inset, size);
    }

    public static Node Anchor(this Node node, Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset, Vector2 size)
    {
        var box = node.Get<Box>() ?? node.Add<Box>();
        (box.AnchorMin, box.AnchorMax, box.Pivot, box.Size) = (min, max, pivot, size);
        box.Offset = offset;
        return node;
    }

    extension<T>(T widget) where T : Widget
    {
        public T At(Vector2 align, float x, float y, float width, float height) => Then(widget.Node.At(align, x, y, width, height), widget);

        public T Sized(float width, float height) => Then(widget.Node.Sized(width, height), widget);

        public T Fill(float margin = 0f) => Then(widget.Node.Fill(margin), widget);

        public T Fill(float left, float top, float right, float bottom) => Then(widget.Node.Fill(left, top, right, bottom), widget);

        public T Along(Vector2 side, float thickness, float inset = 0f, float margin = 0f) =>
            Then(widget.Node.Along(side, thickness, inset, margin), widget);
    }

    static T Then<T>(Node _, T widget) => widget;
}
