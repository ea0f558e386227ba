using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Storage;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Desktop.Tests;

/// <summary>The real executable from its launch to the island and back, by real mouse and key events.</summary>
public sealed class JourneyTests : IDisposable
{
    /// <summary>Far more of the picture than swaying plants and passing animals change.</summary>
    const float ChangedByARun = 0.35f;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("verdanholm-data-");
    readonly VirtualDisplay display = new();
    readonly Dictionary<string, Rect> buttons = [];

    public void Dispose()
    {
        display.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ThroughTheSelectionToTheIslandAndBackByThePause()
    {
        Rehearse();
        using var game = new RunningGame(display, folder.FullName, ["--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}"]);
        game.AwaitLog("Entered MainMenu.");
        display.Send("search --name Verdanholm windowfocus");

        // A returning player is greeted by the day's gift: claimed by a click, and put away by another.
        ClickUntilLit(game, "Begin", "ClaimDaily");
        ClickUntilLit(game, "ClaimDaily", "Play");
        ClickUntilLit(game, "Choose", "Start");
        Click("Start");
        game.AwaitLog($"Entered {SceneNames.Island}.");
        game.Await(() => Pixel(display.Photograph(), buttons["PlayerHealthSlider"]) is { R: > 0.7f, G: < 0.5f }, "the health bar");

        // The curtain is still lifting, which would pass for movement.
        var standing = display.Photograph();
        game.Await(() => ShareChanged(standing, standing = display.Photograph()) < ChangedByARun / 4f, "a steady view");
        display.Send("keydown shift keydown w");
        game.Await(() => ShareChanged(standing, display.Photograph()) > ChangedByARun, "the animal to run");
        display.Send("keyup w keyup shift key Escape");

        game.Await(() => IsLit("Resume"), "the pause");
        Click("MainMenu");
        game.AwaitLog("Entered MainMenu.", times: 2);
        Assert.DoesNotContain("[error]", game.Log);
    }

    static Colour Pixel(Texture screen, Rect button)
    {
        // Left of the caption.
        var point = button.At(new Vector2(0.06f, 0.55f));
        return Colour.Unpack(screen.Pixels[(VirtualDisplay.Height - (int)point.Y) * screen.Width + (int)point.X]);
    }

    static float ShareChanged(Texture before, Texture after) =>
        (float)before.Pixels.Zip(after.Pixels).Count(pair => Vector3.Distance(Colour.Unpack(pair.First).Rgb, Colour.Unpack(pair.Second).Rgb) > 0.12f)
        / before.Pixels.Length;

    /// <summary>The menu's tutorial and the opening film, which a returning player has seen.</summary>
    const string FirstRun = """
        click TutorialNext
        click TutorialTarget
        click TutorialNext
        click TutorialTarget
        until CustomSceneManager.instance.currentScene == Prologue within 30
        until CustomSceneManager.instance.IsChanging == false within 30
        wait 8
        click SkipPrologue
        until CustomSceneManager.instance.currentScene == Verdanholm within 30
        until CustomSceneManager.instance.IsChanging == false within 30
        """;

    /// <summary>Plays the way without a window, which leaves a returning player's profile and shows where the buttons lie.</summary>
    void Rehearse()
    {
        using var game = new ScriptedGame(new PlaySettings { Files = new DiskFiles(folder.FullName) });
        Note("start menu", "Begin", "Play", "Choose");
        game.Play(FirstRun);
        Note("start menu", "ClaimDaily");
        Note("click CalendarClose\nclick Choose\nwait 1", "Start");
        Note("start field Rap\npress Escape\nwait 1", "PlayerHealthSlider", "Resume", "MainMenu");

        void Note(string script, params string[] names)
        {
            game.Play(script);
            foreach (string name in names)
                buttons[name] = game.Stage.Scenes.Nodes().First(node => node.Name == name && node.Get<Box>() is not null).Require<Box>().ScreenRect;
        }
    }

    /// <summary>Whether a button shows the amber of a screen's main choice.</summary>
    bool IsLit(string button) => Pixel(display.Photograph(), buttons[button]) is { R: > 0.88f, G: > 0.55f and < 0.82f, B: < 0.4f };

    void Click(string button)
    {
        var point = buttons[button].Centre;
        display.Send($"mousemove {(int)point.X} {VirtualDisplay.Height - (int)point.Y} sleep 0.3 click 1");
    }

    // A screen takes no clicks until it has come in, and how long that takes depends on the machine.
    void ClickUntilLit(RunningGame game, string button, string next) => game.Await(
        () =>
        {
            if (IsLit(next))
                return true;

            Click(button);
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            return false;
        },
        $"the {next} button");
}
