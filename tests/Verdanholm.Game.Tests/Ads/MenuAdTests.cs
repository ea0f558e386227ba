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
        game.Play($"start menu returning\nclick {open}\nwait 1");
        var place = game.Stage.Scenes.FindNode(ad)!.Require<Box>().ScreenRect;

        var covered = game.Stage.Scenes.FindNode("Menu")!.GetAllBelow<Widget>()
            .Where(widget => widget is Control or Label && Group.AlphaAt(widget.Node) > 0f && !widget.Box.ScreenRect.Intersect(place).IsEmpty);
        Assert.Empty(covered);

        game.Play($"click {close}");
        Assert.Null(game.Stage.Scenes.FindNode(ad));
    }

    [Fact]
    public void WithEveryServiceFailingTheGameStillPlays()
    {
        using var game = new ScriptedGame(new PlaySettings { BeforeBoot = BreakEveryService });

        game.Play("""
            start menu returning
            focus off
            focus on
            click FreeCash
            click OpenSettings
            click SettingsClose
            click Choose
            click Skin1
            click Unlock
            wait 7
            expect DinoSelection.adDetail.currentads == 3
            expect DataHandler.data.player.playerData[cash] == 100
            click Skin0
            click Start
            until CustomSceneManager.currentScene == Verdanholm within 20
            until CustomSceneManager.IsChanging == false within 20

            set InGameAdController.playTime 60
            set InGameAdController.adTimer 0
            hold W
            until player.state == Rap|Walk within 3
            release W
            expect InGameAdController.currentLifeTime == 1

            set player.health 0
            until RevivePanel.active == true within 4
            click ReviveByAd
            until CustomSceneManager.currentScene == MainMenu within 25
            """);
    }

    static void BreakEveryService(Stage stage)
    {
        var broken = new BrokenServices();
        stage.Services.Set<IAnalyticsClient>(broken);
        stage.Services.Set<IConsentClient>(broken);
        stage.Services.Set<INotificationClient>(broken);
        stage.Services.Set<IRemoteConfigClient>(broken);
        stage.Services.Set<IAdClient>(broken);
    }
}
