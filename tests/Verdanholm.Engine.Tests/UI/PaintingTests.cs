/*
 * Checks what the interface draws at two levels: shapes rasterised into textures, and the quads
 * that `CanvasPainter` makes from the boxes on the stage. The shape test counts coverage in
 * pixels. The others build boxes, run a frame and inspect the painter's quads, or measure what
 * painting allocates.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Engine.UI.Painting;
using Verdanholm.Engine.UI.Text;
using Verdanholm.Engine.UI.Vectors;

namespace Verdanholm.Engine.Tests.UI;

public sealed class PaintingTests : UiFixture
{
    readonly CanvasPainter painter = new();

    [Fact]
    public void JoinedShapesNeverCancelAndLettersKeepTheirHoles()
    {
        var wedge = Shape.Path("M 0 0 L 30 0 0 40");
        var both = new Drawing(40f, 40f).Fill(wedge + wedge.Mirrored(15f), Colour.White).Paint("Wedges", 40, 40);
        // Each wedge covers 600 and they overlap in 300, so their union is 900. Mirroring reverses
        // the winding, and if opposite windings cancelled, the sum would drop to 600.
        Assert.Equal(900f, both.Pixels.Sum(pixel => Colour.Unpack(pixel).A), 3f);

        var letter = Font.Bold.Lettering("Ö", 40f).Moved(0f, 40f);
        var ring = new Drawing(40f, 48f).Fill(letter, Colour.White).Paint("Letter", 40, 48);
        int middle = (int)letter.Bounds.Centre.X;
        // Down the middle of the letter, row 26 lies in the hole and row 38 in the lower stroke.
        Assert.Equal((0f, 1f), (ring[middle, 26].A, ring[middle, 38].A));
        Assert.True(letter.Bounds.Height > Font.Bold.Lettering("O", 40f).Bounds.Height + 4f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1366, 768)]
    [InlineData(3840, 2160)]
    public void EachTexelOfALetterLandsOnOnePixel(int width, int height)
    {
        // The fractional offsets and odd sizes keep the text off whole pixels unless the painter
        // snaps it.
        Root.AddBox("Label").At(Align.Left, 10.3f, 0.6f, 301f, 33f).Add(new Label { Text = "Sharp text" });
        Resize(width, height);

        var quads = painter.Paint(Stage).ToArray();
        // Ten characters give nine quads, as the blank draws nothing.
        Assert.Equal(9, quads.Length);
        Assert.All(quads, quad =>
        {
            Assert.Equal(0f, Vector2.Distance(quad.A.Position, Vector2.Round(quad.A.Position)), 0.01f);
            Assert.Equal(quad.C.Position.X - quad.A.Position.X, (quad.C.Uv.X - quad.A.Uv.X) * quad.Texture.Width, 0.01f);
        });
    }

    [Fact]
    public void GroupsMultiplyAlphaMasksClipAndFillsCrop()
    {
        var outer = Root.AddBox("Outer").Sized(100f, 40f).Add(new Group { Alpha = 0.5f }).Node.Add<Mask>();
        outer.Node.AddBox("Inner").Add(new Group { Alpha = 0.4f }).Node.Add(new Image { FillAmount = 0.25f });
        Frame();

        var quads = painter.Paint(Stage).ToArray();
        // Alpha 0.5 times 0.4 is 0.2, which is 51 of 255 in the top byte of the tint.
        Assert.All(quads, quad => Assert.Equal((51u, outer.Box.ScreenRect), (quad.A.Tint >> 24, quad.Clip)));
        // The outer box spans 590 to 690, and a quarter of its 100 units ends at 615.
        Assert.Equal(615f, quads.Max(quad => quad.C.Position.X), 0.01f);
    }

    [Fact]
    public void AStillScreenAllocatesNothing()
    {
        var row = Root.AddBox("Row").Add<Row>().Node;
        var label = row.AddBox("Label").Add(new Label { SizesBox = true });
        row.AddBox("Button").Sized(50f, 50f).Add<Button>().Node.Add(new Image { CornerRadius = 8f });
        long AllocatedByAFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            label.ShowNumber(12345);
            Frame();
            painter.Paint(Stage);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Only the sixth frame is judged; the earlier ones may allocate while buffers and caches
        // fill.
        Assert.Equal(0, Enumerable.Range(0, 6).Select(_ => AllocatedByAFrame()).ToList()[^1]);
    }
}
