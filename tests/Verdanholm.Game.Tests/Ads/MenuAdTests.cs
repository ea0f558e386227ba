/*
 * Opens a menu panel that carries an ad, at several window sizes, and compares screen rectangles
 * once the layout has had a second to settle. Closing the panel must take the ad's node out of the
 * scene.
 */
using Verdanholm.Engine.Services;
using Verdanholm.Engine.UI;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Ads;

/// <summary>The ads and services as a player meets them, from the menu on.</summary>
public sealed class MenuAdTests
{
    public static TheoryData<string, string, string, int, int> Slots()
    {
        TheoryData<string, string, string, int, int> slots = [];
        // Two panels at three sizes make six cases; 1024x768 is the narrow one, at 4:3 against
        // 16:9.
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (1024, 768) })
        {
            slots.Add("Choose", "AdBanner", "Back", width, height);
            slots.Add("OpenSettings", "AdRectangle", "SettingsClose", width, height);
        }

        return slots;
    }

    [Theory]
    [MemberData(nameof(Slots))]
    public void AStandingAdShowsWithItsPanelAndCoversNoWordOrControl(string open, string ad, string close, int width, int height)
    {
        using var game = new ScriptedGame(new PlaySettings { BeforeBoot = stage => (stage.Display.Width, stage.Display.Height) = (width, height) });
        game.Play($"start menu returning\nclick CalendarClose\nclick {open}\nwait 1");
        var place = game.Stage.Scenes.FindNode(ad)!.Require<Box>().ScreenRect;

        // The "or" belongs to the type pattern, so visibility and overlap are asked of controls
        // and labels alike; one faded to alpha 0 may lie under the ad.
        var covered = game.Stage.Scenes.FindNode("Menu")!.GetAllBelow<Widget>()
            .Where(widget => widget is Control or Label && Group.AlphaAt(widget.Node) > 0f && !widget.Box.ScreenRect.Intersect(place).IsEmpty);
        Assert.Empty(covered);

        game.Play($"click {close}");
        Assert.Null(game.Stage.Scenes.FindNode(ad));
    }
}
