namespace Verdanholm.Engine.UI;

/// <summary>Sets its active children in equal cells, row by row from the top left, and makes its own box as large as they are.</summary>
public sealed class Grid : Widget
{
    public required int Columns { get; init; }
    public required Vector2 Cell { get; init; }
    public float Spacing { get; init; }

    protected internal override void Arrange()
    {
        var pitch = Cell + new Vector2(Spacing);
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].ActiveSelf)
                continue;
            var (row, column) = Math.DivRem(count++, Columns);
            var centre = new Vector2(column, row) * pitch + Cell / 2f;
            Node.Children[i].Anchor(Align.TopLeft, Align.TopLeft, Align.Centre, centre with { Y = -centre.Y }, Cell);
        }

        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        Box.Size = Vector2.Max(Vector2.Zero, cells * pitch - new Vector2(Spacing));
    }
}
