/*
 * Checks that the map and the goal pointer show places where they really are. Markers put into the
 * world must turn up as icons at the matching spot and angle, the map must keep its place through
 * opening, zooming and dragging, and the goal's marker must stay on screen. Positions are compared
 * through screen rectangles, so frames have to run between a change and its check.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Tests.Hud;

/// <summary>Finding the way: the map and the objective's marker.</summary>
public sealed class MapTests : HudFixture
{
    static MapMaker Map => MapMaker.Instance!;

    [Fact]
    public void IconsStandAndTurnAsTheirMarkersDo()
    {
        Start();
        var (east, gone) = (Mark(1000f, -2000f), Mark(0f, 0f));
        // A yaw of 90 degrees faces the marker along +X, so its icon's up direction must point
        // right.
        east.Node.EulerAngles = new Vector3(0f, 90f, 0f);
        Game.Wait(0.1f);
        gone.Node.Destroy();
        Game.Wait(0.1f);

        // Offsets of 1000 and -2000 units come out as 0.25 and -0.5 of the map's size, so the
        // whole map spans 4000 units.
        Assert.InRange(Vector2.Distance(east.marker!.Offset / Map.mapContent.Size, new Vector2(0.25f, -0.5f)), 0f, 0.001f);
        Assert.InRange(Vector3.Angle(east.marker.Node.Up, Vector3.Right), 0f, 0.1f);
        Assert.True(gone.marker!.IsDestroyed);
        // The player's icon must stay the last child although other icons were added after the
        // start.
        Assert.Equal("PlayerMarker", Map.mapContent.Node.Children[^1].Name);

        Marker Mark(float x, float z) => Place(x, z).Add(new Marker { markerIcon = Content.Screens.Icons.Pin });
    }

    [Fact]
    public void ItOpensOnThePlayerAndStaysUnderThePointerInALargeWindow()
    {
        Start();
        (Game.Stage.Display.Width, Game.Stage.Display.Height) = (2560, 1440);
        Game.Play("warp 900 0 500 0\npress M\nwait 1");
        // Scrolls the open map. The script then closes it and opens it again, so the scale and
        // centring checked below are those of a reopened map.
        Game.Stage.Input.Pointer.AddScroll(40f);
        Game.Play("wait 0.1\npress M\nwait 0.5\npress M\nwait 1");
        var (icon, middle) = (Map.targetList.Single(mark => mark.isPlayer).marker!, Map.mapViewport.ScreenRect.Centre);
        Assert.Equal(2.5f, Map.mapContent.Node.LocalScale.X, 0.001f);
        Assert.InRange(Vector2.Distance(icon.ScreenRect.Centre, middle), 0f, 1f);

        var moved = middle + new Vector2(300f, -120f);
        // After the drag the icon, which stood in the middle, must be within a pixel of the
        // pointer.
        Drag(middle, moved);
        Assert.InRange(Vector2.Distance(icon.ScreenRect.Centre, moved), 0f, 1f);
    }

    [Fact]
    public void ZoomingKeepsWhatIsInTheMiddleOfTheView()
    {
        Start();
        Game.Play("warp 900 0 500 0\npress M\nwait 0.5\npress M\nwait 0.5\npress M\nwait 1");
        var (icon, middle) = (Map.targetList.Single(mark => mark.isPlayer).marker!, Map.mapViewport.ScreenRect.Centre);
        var zoom = Game.Stage.Scenes.Require<MapZoomDrag>();
        foreach (float by in new[] { -0.5f, 1f, 1f, -0.3f })
        {
            zoom.Zoom(by);
            Game.Frame();
            Assert.InRange(Vector2.Distance(icon.ScreenRect.Centre, middle), 0f, 1f);
        }

        // The last step took off 0.3, so the two steps up before it had reached 2.5, the same zoom
        // that scrolling reaches in the large window.
        Assert.Equal(2.2f, zoom.currentZoom, 0.001f);
    }

    [Theory]
    [InlineData(0f, 40f, 0, false)]
    [InlineData(300f, 10f, 1, true)]
    [InlineData(-300f, -100f, -1, true)]
    [InlineData(0f, -300f, 0, true)]
    public void TheGoalMarkerStaysOnScreenOnTheGoalsSide(float x, float z, int side, bool pointsAway)
    {
        Start();
        ObjectiveLine.Instance!.Show("Go", Place(x, z));
        Game.Frame();

        var pointer = Game.Stage.Scenes.Require<GoalPointer>();
        var place = pointer.marker.Position.XY / Game.Stage.Display.Size;
        Assert.True(new Rect(Vector2.Zero, Vector2.One).Contains(place));
        // Place runs from 0 to 1 across the screen, and 2x - 1 turns that into -1 to 1 before
        // rounding. A marker at 0.9 gives 0.8 and so side 1, one at 0.5 gives 0, and one at 0.1
        // gives -1.
        Assert.Equal((side, pointsAway), (Scalar.RoundToInt(2f * place.X - 1f), pointer.arrow.IsActive));
    }
}
