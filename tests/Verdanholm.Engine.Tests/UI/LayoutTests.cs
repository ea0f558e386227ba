/*
 * Checks where boxes, columns, grids and labels end up, by building them under the fixture's
 * canvas and comparing sizes and screen rectangles with hand-worked numbers. Positions on screen
 * are in pixels with y upwards, while offsets and sizes are in canvas units, and the window
 * decides the scale between them. Tests of boxes run a frame before reading results; the
 * text-breaking test reads `Layout` directly.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Engine.UI.Text;

namespace Verdanholm.Engine.Tests.UI;

public sealed class LayoutTests : UiFixture
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 1024 by 768 that is 0.8
    /// against 1.07, and for 3440 by 1440 it is 2 against 2.69.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(3840, 2160, 3f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(3440, 1440, 2f)]
    public void AnchoredBoxesKeepToTheirCornerInAnyWindow(int width, int height, float scale)
    {
        var box = Root.AddBox("Frame").Fill(10f).AddBox("Corner").At(Align.TopRight, -20f, -30f, 100f, 50f).Require<Box>();
        Resize(width, height);

        // The frame's inset of 10 adds to the corner's offset of 20 and 30, giving 30 and 40 units
        // from the window's corner.
        AssertNear(new Vector2(width, height) - new Vector2(30f, 40f) * scale, box.ScreenRect.Max);
        AssertNear(new Vector2(100f, 50f) * scale, box.ScreenRect.Size);
        AssertNear(new Vector2(-20f, -30f), box.Offset);
    }

    [Fact]
    public void ABoxMovedToAScreenPointStaysThere()
    {
        var marker = Root.AddBox("Marker").At(Align.BottomLeft, 0f, 0f, 10f, 10f);
        Resize(1920, 1080);
        marker.Position = new Vector3(300f, 450f, 0f);
        Frame();

        AssertNear(new Vector2(300f, 450f), marker.Position.XY);
        // A window of 1920 by 1080 has scale 1.5, so pixel (300, 450) is offset (200, 300).
        AssertNear(new Vector2(200f, 300f), marker.Require<Box>().Offset);
    }

    [Fact]
    public void NestedLinesAndGridsSettleInOneFrameAndSkipInactiveChildren()
    {
        var column = Root.AddBox("Column").At(Align.TopLeft, 0f, 0f, 200f, 0f).Add(new Column { Spacing = 5f, SizesBox = true });
        column.Node.AddBox("Hidden", active: false).Sized(10f, 500f);
        column.Node.AddBox("Header").Along(Align.Top, 20f);
        var grid = column.Node.AddBox("Grid").Sized(0f, 0f).Add(new Grid { Columns = 2, Cell = new Vector2(40f, 30f), Spacing = 10f });
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Node.AddBox("Cell")).ToList();
        Frame();

        // Three cells in two columns make two rows, 30 + 10 + 30 = 70 high. The hidden box would
        // add 500 if it were counted.
        Assert.Equal(20f + 5f + 70f, column.Box.Size.Y);
        // The grid is 40 + 10 + 40 = 90 wide and centred in 200, so its left edge is at 55. The
        // third cell begins the second row, whose bottom is 95 below the top of the window.
        AssertNear(new Vector2(55f, 720f - 95f), cells[2].Require<Box>().ScreenRect.Min);
    }

    [Theory]
    [InlineData("one two three", 400f, true, 1)]
    [InlineData("one two three", 80f, true, 2)]
    [InlineData("one\n\nthree", 400f, false, 3)]
    [InlineData("Pachycephalosaurus", 110f, true, 1)]
    [InlineData("", 10f, true, 1)]
    public void TextBreaksAtBlanksAndShrinksRatherThanSpills(string text, float width, bool wraps, int lines)
    {
        var layout = Root.AddBox("Label").Sized(width, 100f).Add(new Label { Text = text, Wraps = wraps }).Layout;

        Assert.Equal(lines, layout.Lines.Count);
        Assert.InRange(layout.Size.X, 0f, width);
        // Each break swallows exactly one character, a blank or a newline: "one two three" on two
        // lines keeps 12 of its 13. The empty text still has one line.
        Assert.Equal(text.Length, layout.Lines.Sum(line => line.Length) + lines - 1);
    }

    /// <summary>
    /// Three of the six equal words take a little under half the full line and two a little under a
    /// third, so 0.55 and 0.36 leave room for three and two words per line.
    /// </summary>
    [Theory]
    [InlineData(2f, 1)]
    [InlineData(0.55f, 2)]
    [InlineData(0.36f, 3)]
    public void AWrappingLabelHugsItsTextUpToItsWidestAndGrowsDown(float share, int lines)
    {
        const string Text = "word word word word word word";
        float oneLine = Root.AddBox("Line").Sized(0f, 30f).Add(new Label { Text = Text, SizesBox = true }).Layout.Size.X;
        var label = Root.AddBox("Label").Sized(0f, 0f).Add(new Label { Text = Text, Wraps = true, SizesBox = true, MaxWidth = share * oneLine });
        Frame();

        // Equal font sizes show that the label wrapped and did not shrink its text.
        Assert.Equal((lines, label.FontSize), (label.Layout.Lines.Count, label.Layout.FontSize));
        Assert.InRange(label.Box.Size.X, 0f, MathF.Min(oneLine, label.MaxWidth));
        Assert.Equal(lines * TextLayout.LineHeight * label.FontSize, label.Box.Size.Y, 0.01f);
        if (lines == 1)
            Assert.Equal(oneLine, label.Box.Size.X, 0.01f);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
