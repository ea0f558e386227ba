using Verdanholm.Engine.Input;
using Verdanholm.Engine.Services;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Ads;

/// <summary>
/// The first start's question, answered where the player first saw it, at each moment of the start: a click aimed at the
/// card as it was shown must be taken, whatever has come up since.
/// </summary>
public sealed class ConsentCardTests
{
    public static TheoryData<string, string, bool> Moments => new()
    {
        { "logo", "ConsentAccept", true },
        { "loading", "ConsentRefuse", false },
        { "title", "ConsentAccept", true },
        { "ad", "ConsentRefuse", false },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void TheFirstClickWhereTheCardWasShownAnswersIt(string moment, string button, bool agreed)
    {
        using var game = Boot(out var seenAt);
        var aim = seenAt[button];
        BringAbout(game, moment);

        Assert.Equal(aim, Centre(game, button));
        Assert.Null(LocalConsent.Answer);
        Clicks.ClickAt(game, aim);

        Assert.Equal(agreed, LocalConsent.Answer);
        Assert.False(game.Stage.Local<LocalConsent>().IsAsking);
        Assert.Null(game.Stage.Scenes.FindNode("Consent"));
    }

    /// <summary>A slow hand: pressed over the logo, let go once the loading screen is up.</summary>
    [Fact]
    public void APressHeldWhileTheLoadingScreenComesUpIsStillAClick()
    {
        using var game = Boot(out var seenAt);
        var pointer = game.Stage.Input.Pointer;
        pointer.Position = seenAt["ConsentAccept"];
        pointer.SetButton(true);
        game.Await(() => CustomSceneManager.instance!.Loading.IsActive, 15f, "the loading screen");
        game.Frame();
        pointer.SetButton(false);
        game.Frame();

        Assert.Equal(true, LocalConsent.Answer);
    }

    /// <summary>Until the card is answered, the title's Enter would be an answer lost: it begins nothing beneath the card.</summary>
    [Fact]
    public void EnterAtTheTitleWaitsForTheAnswer()
    {
        using var game = Boot(out var seenAt);
        BringAbout(game, "title");
        Press(game, Key.Enter);
        game.Wait(1f);
        Assert.True(TitleIsUp(game));

        // Without the menu's tutorial, which would take the next Enter itself.
        DataHandler.Instance.data.tutorials[0].completed = true;
        Clicks.ClickAt(game, seenAt["ConsentAccept"]);
        Press(game, Key.Enter);
        Assert.False(TitleIsUp(game));
    }

    /// <summary>What each screen of the start must keep in view while the card waits over it.</summary>
    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1024, 768 }, { 2560, 1080 }, { 3840, 2160 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheCardLeavesTheLogoTheLoadingScreenAndTheTitleInView(int width, int height)
    {
        using var game = Boot(out _, width, height);
        (string Moment, string[] Kept)[] screens =
        [
            ("logo", ["Mark", "Version"]),
            ("loading", ["Wordmark", "Hint", "Progress", "Percentage", "Spinner"]),
            ("title", ["Lettering"]),
        ];

        foreach (var (moment, kept) in screens)
        {
            BringAbout(game, moment);
            var card = Area(game, "Question");
            foreach (string name in kept)
                Assert.True(card.Intersect(Area(game, name)).IsEmpty, $"the card covers {name} on the {moment} screen at {width}x{height}");
        }
    }

    static ScriptedGame Boot(out Dictionary<string, Vector2> seenAt, int width = 1280, int height = 720)
    {
        var window = new PlaySettings { BeforeBoot = stage => (stage.Display.Width, stage.Display.Height) = (width, height) };
        var game = new ScriptedGame(window).Play("start boot");
        game.Await(() => game.Stage.Local<LocalConsent>().IsAsking, 1f, "the question");

        // Laid out at the end of the frame that showed it, which is what the player sees first.
        game.Frame();
        seenAt = new() { ["ConsentAccept"] = Centre(game, "ConsentAccept"), ["ConsentRefuse"] = Centre(game, "ConsentRefuse") };
        return game;
    }

    static void BringAbout(ScriptedGame game, string moment)
    {
        var flow = CustomSceneManager.instance!;
        switch (moment)
        {
            case "logo":
                game.Wait(2f);
                Assert.True(PrisitanceCanvas.Instance.logo.IsActive);
                break;
            case "loading":
                game.Await(() => flow.Loading.IsActive && PrisitanceCanvas.Instance.blockFade.Alpha == 0f, 15f, "the loading screen");
                break;
            case "title":
                game.Await(() => flow.currentScene == SceneNames.MainMenu && !flow.IsChanging, 40f, "the title");
                game.Wait(1f);
                break;
            case "ad":
                game.Wait(2f);
                game.Stage.Local<HouseAds>().Screen!.ShowCard(AdFormat.Interstitial, 3f, _ => { });
                game.Frame();
                break;
        }
    }

    static Vector2 Centre(ScriptedGame game, string name) => Area(game, name).Centre;

    static Rect Area(ScriptedGame game, string name) =>
        (game.Stage.Scenes.FindNode(name)?.Get<Box>() ?? throw new InvalidOperationException($"{name} is not up")).ScreenRect;

    static bool TitleIsUp(ScriptedGame game) => game.Stage.Scenes.FindNode("Begin")?.Parent?.Get<BasePanel>()?.active == true;

    static void Press(ScriptedGame game, Key key)
    {
        game.Stage.Input.SetKey(key, true);
        game.Frame();
        game.Stage.Input.SetKey(key, false);
        game.Frame();
    }
}
