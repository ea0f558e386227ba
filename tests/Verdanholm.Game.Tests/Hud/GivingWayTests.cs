using Verdanholm.Content.Base;
using Verdanholm.Content.Screens;
using Verdanholm.Content.Story;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Tests.Screens;

namespace Verdanholm.Game.Tests.Hud;

/// <summary>Markers over the world never stand on the HUD's cards, on the goal, or on one another.</summary>
public sealed class GivingWayTests : ScreenFixture
{
    readonly HudCorners corners;

    public GivingWayTests()
    {
        corners = Canvas.Add(new HudCorners());
        corners.Keep(Canvas.AddBox("Card").At(Align.TopLeft, 20f, -20f, 300f, 100f));
        corners.Lead(Canvas.AddBox("Goal").At(Align.Centre, 200f, 0f, 34f, 34f));
    }

    [Fact]
    public void ALesserMarkerGivesWayToACardTheGoalAndANearerOne()
    {
        var (open, onCard, onGoal, bar) = (Mark(0f, 0f), Mark(-500f, 270f), Mark(210f, 5f), Mark(200f, 0f, lesser: false));
        var (near, far) = (Mark(-300f, -200f, distance: 40f), Mark(-290f, -190f, distance: 90f));
        Stage.Advance(0.1f);

        Assert.Equal([1f, 0f, 0f, 1f, 1f, 0f], new[] { open, onCard, onGoal, bar, near, far }.Select(marker => marker.Alpha));

        // Once the nearer one is gone, the other has the place to itself.
        near.Node.ActiveSelf = false;
        Stage.Advance(0.1f);
        Assert.Equal(1f, far.Alpha);
    }

    [Fact]
    public void TheGoalIsMovedOffACardTowardsTheMiddle()
    {
        var card = Canvas.FindBelow("Card")!.Require<Box>().ScreenRect;
        Stage.Advance(0.1f);
        var under = Rect.Around(new Vector2(card.Max.X - 10f, card.Min.Y + 20f), new Vector2(34f, 68f));

        // 27 to the right is the least way out that leads inwards; 54 down is the other.

        var shift = corners.MakeRoom(under);
        Assert.True(card.Intersect(new Rect(under.Min + shift, under.Max + shift)).IsEmpty);
        Assert.Equal(27f, shift.Length(), 0.01f);
        Assert.True(shift.X > 0f);
    }

    [Fact]
    public void TheGoalMakesRoomForTheStorysLineOnlyWhileItIsUp()
    {
        var narrator = Narrator.Add(Canvas);
        narrator.Tell("Every trail on the island passes the Elder Tree.");
        Stage.Advance(1f);
        var strip = narrator.Node.FindBelow("Strip")!.Require<Box>().ScreenRect;
        var under = Rect.Around(strip.Centre, new Vector2(34f, 68f));

        var shift = corners.MakeRoom(under);
        Assert.True(strip.Intersect(new Rect(under.Min + shift, under.Max + shift)).IsEmpty);

        // Once the line has faded, the marker stays where the goal is.
        Stage.Advance(30f);
        Assert.Equal(Vector2.Zero, corners.MakeRoom(under));
    }

    // The toasts outlive the island, so each island's HUD has to learn of them afresh.
    [Fact]
    public void TheGoalMakesRoomForAToastOnEveryIslandsHud()
    {
        var toast = Notices.AddToasts(Canvas)[0].Node;
        toast.ActiveSelf = true;
        toast.GetBelow<Label>()!.Text = "Out of your depth: swimming costs stamina, then health";
        Stage.Advance(0.1f);
        var under = Rect.Around(toast.Require<Box>().ScreenRect.Centre, new Vector2(34f, 68f));
        Assert.NotEqual(Vector2.Zero, corners.MakeRoom(under));

        corners.Destroy();
        var next = Canvas.AddChild("Next island").Add(new HudCorners());
        Stage.Advance(0.1f);
        Assert.NotEqual(Vector2.Zero, next.MakeRoom(under));
    }

    Group Mark(float x, float y, bool lesser = true, float distance = 0f)
    {
        var node = Canvas.AddBox("Marker").At(Align.Centre, x, y, 38f, 38f);
        var group = node.Add<Group>();
        node.Add(new GivesWay([node.Require<Box>()], lesser, distance: () => distance));
        return group;
    }
}
