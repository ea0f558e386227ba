/*
 * Runs the game from boot through its scene changes and checks the timing, the progress bar,
 * saving, messages and pausing. Boot starts a scripted game on files held in memory and defines a
 * menu and an island that hold little more than their managers. Each test then moves the game's
 * clock on, with script commands or with Wait, Await and Frame, and reads the result from the
 * game's shared instances. The menu is up at about 21.6 s, so many scripts begin by waiting 22 or
 * 24.
 */
using Verdanholm.Engine.Storage;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Tests.Profile;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Flow;

/// <summary>Start-up and scene changes, with empty scenes in place of the real ones.</summary>
public sealed class SceneFlowTests
{
    [Fact]
    public void StartUpKeepsItsTimetable()
    {
        using var game = Boot();
        var flow = CustomSceneManager.instance!;
        (double At, Func<bool> Happened)[] timetable =
        [
            (10.0, () => !PrisitanceCanvas.Instance.logo.Exists() && flow.IsChanging),
            (11.2, () => flow.Loading.IsActive && flow.ProgressText.Text == "0%" && PrisitanceCanvas.Instance.loading.IsActive),
            (17.6, () => DataHandler.Instance.currentSession == GameSession.MainMenu),
            (19.6, () => game.Stage.Scenes.Named(SceneNames.MainMenu) is not null && flow.ProgressText.Text == "100%"),
            (21.6, () => game.Stage.Scenes.Active.Name == SceneNames.MainMenu && SoundManager.Instance.musicMixer.Snapshot!.Name == "MainMenu"),
        ];

        // The entries must stay in order of time, because each wait goes on from where the last
        // one ended. The longest gap is the first, 10 s, which fits the limit of 11.
        foreach (var (at, happened) in timetable)
        {
            game.Await(happened, 11f, $"what is due at {at} s");
            // Being early fails as well as being late: what is due at 17.6 must come between 17.58
            // and 17.75.
            Assert.InRange(game.Stage.Time.Now, at - 0.02, at + 0.15);
        }
    }

    [Fact]
    public void TheBarFollowsTheWorkDoneInTheBackgroundBeforeTheLoad()
    {
        // Holds the third job back until Set is called. It is declared before the game and so
        // disposed after it, and outlives the job that waits on it.
        using var gate = new ManualResetEventSlim();
        using var game = Boot(menuJobs: [() => { }, () => { }, gate.Wait]);
        var flow = CustomSceneManager.instance!;
        game.Await(() => flow.Loading.IsActive, 12f, "the loading panel");

        // The jobs run on other threads, and the game's clock runs far faster than theirs: wait for them on the real one.
        var scenes = game.Stage.Scenes;
        // The build counts as a fourth part beside the three jobs, so two finished jobs make 2/4
        // and all three 3/4.
        Assert.True(SpinWait.SpinUntil(() => scenes.PreparedShare(SceneNames.MainMenu) >= 0.5f, TimeSpan.FromSeconds(30)));

        // The bar fills with the panel's fixed waits, but stops at what is done: two of the three jobs and nothing of the build.
        game.Wait(1f);
        Assert.InRange(flow.slider.Value, 0.05f, 0.2f);
        game.Wait(5f);
        Assert.Equal("50%", flow.ProgressText.Text);
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => scenes.PreparedShare(SceneNames.MainMenu) >= 0.75f, TimeSpan.FromSeconds(30)));
        game.Wait(1f);
        Assert.Equal("75%", flow.ProgressText.Text);
        // At 75% the jobs are done but the scene is not there yet; the last quarter is its build.
        Assert.Null(scenes.Named(SceneNames.MainMenu));

        // The unload in between starts at nothing, and the bar does not run back for it.
        var shown = new List<float>();
        game.Await(() =>
        {
            shown.Add(flow.slider.Value);
            return !flow.IsChanging;
        }, 15f, "the menu");
        // The values equal their own sorted copy just when the bar has at no point gone back.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal("100%", flow.ProgressText.Text);
    }

    [Fact]
    public void AChangeAskedForDuringAnotherIsIgnored()
    {
        // The second request comes 3 s into the first change and must be dropped. Had it been
        // queued, the session would be the menu's again after the last wait.
        using var game = Boot().Play("""
            wait 22
            call CustomSceneManager.LoadSceneAsync Verdanholm Story
            wait 3
            call CustomSceneManager.LoadSceneAsync MainMenu MainMenu
            wait 15
            expect DataHandler.currentSession == Story
            """);

        Assert.Equal(["Lasting", "Base", SceneNames.Island], game.Stage.Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void TheDirectStartHandsOverACopyOfTheSelectedSpecies()
    {
        var files = new MemoryFiles();
        files.Write("remote_config.json", """{ "direct_start": true }"""u8);
        // Renaming the selected species must leave the profile's first entry alone, which holds if
        // the two are separate objects.
        using var game = Boot(files).Play("""
            until CustomSceneManager.currentScene == Verdanholm within 20
            expect DataHandler.dinoType == Velociraptor
            set DataHandler.selectedDino.dinoName Renamed
            expect DataHandler.data.dinos[0].dinoName == Velociraptor
            """);
    }

    [Fact]
    public void AFullDiskIsMentionedOnceAndThePlayerPlaysOn()
    {
        // The purse starts at 100, so 105 shows that the gain counts in memory although it cannot
        // be written. currentMessage is the index of the next toast to use; 1 means that a single
        // message was shown.
        using var game = Boot(new FaultyFiles(new MemoryFiles()) { IsFull = true }, location: @"C:\Users\Ann\AppData\Local\Verdanholm").Play("""
            wait 24
            call DataHandler.IncreamentData cash 5
            wait 1
            expect DataHandler.data.player.playerData[cash] == 105
            expect PrisitanceCanvas.currentMessage == 1
            """);

        string text = PrisitanceCanvas.Instance.message[0].Node.GetBelow<Label>()!.Text;
        Assert.Contains("CANNOT BE SAVED", text);
        Assert.Contains(@"THE DATA FOLDER C:\Users\Ann\AppData\Local\Verdanholm IS FULL", text);
    }

    [Theory]
    [InlineData(null, "SAVED PROGRESS COULD NOT BE READ. THE DATA FOLDER KEEPS IT AS GameData_1.unreadable-1")]
    [InlineData("~/.local/share/Verdanholm", "SAVED PROGRESS COULD NOT BE READ. THE DATA FOLDER ~/.local/share/Verdanholm KEEPS IT AS GameData_1.unreadable-1")]
    public void AnUnreadableSaveIsMentionedOnceWithTheNameThatKeepsItAndWhere(string? location, string expected)
    {
        var files = new MemoryFiles();
        files.Write("GameData_1", [1, 2, 3]);
        // The three bytes are no readable save. The second wait gives a repeated message time to
        // appear.
        using var game = Boot(files, location: location).Play("""
            wait 24
            expect PrisitanceCanvas.currentMessage == 1
            wait 30
            expect PrisitanceCanvas.currentMessage == 1
            """);

        // The message's own words are put in capitals, while the folder and file name keep their
        // case so that the player can find them. Without a location the sentence closes up around
        // the gap.
        Assert.Equal(expected, PrisitanceCanvas.Instance.message[0].Node.GetBelow<Label>()!.Text);
        Assert.Equal([1, 2, 3], files.Read("GameData_1.unreadable-1"));
    }

    [Theory]
    [InlineData("+5 cash", 1280, 720)]
    [InlineData("Saved progress could not be read. The data folder {0} keeps it as {1}", 1024, 768)]
    [InlineData("Saved progress could not be read. The data folder {0} keeps it as {1}", 5120, 2160)]
    public void AToastStaysUpToBeReadSlowlyAndFitsTheWindow(string text, int width, int height)
    {
        using var game = Boot().Play("wait 24");
        (game.Stage.Display.Width, game.Stage.Display.Height) = (width, height);
        var canvas = PrisitanceCanvas.Instance;
        // Taken before ShowMessage, which moves currentMessage on to the next toast.
        var toast = canvas.message[canvas.currentMessage];

        // A long folder, which on one line would run past the narrowest window; a text without places leaves it out.
        canvas.ShowMessage(text, @"C:\Users\Annabel\AppData\Local\Verdanholm", "GameData_1.unreadable-1");
        // The layout needs a frame before the toast's rectangle can be measured.
        game.Frame();

        var label = toast.Node.GetBelow<Label>()!;
        var (inside, onScreen) = (new Rect(Vector2.Zero, game.Stage.Display.Size), toast.Node.Require<Box>().ScreenRect);
        Assert.True(inside.Contains(onScreen.Min) && inside.Contains(onScreen.Max), $"{onScreen} leaves the window");
        // The text must fit by wrapping and not by being laid out in a smaller size.
        Assert.Equal(label.FontSize, label.Layout.FontSize);

        float up = 0f, legible = 0f;
        for (var group = toast.Node.Require<Group>(); toast.Node.ActiveSelf; game.Frame())
        {
            up += GameTime.NominalFrame;
            // Frames of fading in or out count towards the time on screen but not towards the time
            // to read.
            legible += group.Alpha > 0.99f ? GameTime.NominalFrame : 0f;
        }

        // A slow 2.5 words a second and a moment to see it come; a short toast keeps the five seconds it always had.
        float reading = label.Text.Split(' ').Length / 2.5f + 1f;
        // "+5 cash" has two words and needs 1.8 s, so the usual five seconds decide. The long text
        // has 14 words and needs 6.6 s, and may stay up for at most 13.2.
        Assert.InRange(legible, reading, float.PositiveInfinity);
        Assert.InRange(up, 4.95f, MathF.Max(5.05f, 2f * reading));
    }

    [Fact]
    public void APauseStopsTheStepsAndOutwaitsASlowMotion()
    {
        using var game = Boot().Play("wait 22");
        var time = game.Stage.Time;
        // Half speed for two seconds, begun just before the pause so that the pause falls in the
        // middle of it.
        TimeManager.Instance!._PlaySlowMoCurve(new Curve((0f, 0.5f)), 2f);
        game.Play("""
            call GameManager.Pause
            wait 1
            expect SoundManager.musicMixer.Snapshot == Pause
            """);
        // Counted once the pause has settled, so that steps taken on the way into it do not
        // matter.
        long steps = time.StepCount;

        // Far longer than the slow motion lasts: it must neither lift the pause nor run out during
        // it.
        game.Wait(10f);
        Assert.Equal((steps, 0.001f), (time.StepCount, time.Scale));

        // Pause works as a switch, so this call resumes. The slow motion must still be at 0.5 and
        // then end at 1. The last two calls pause and resume within 0.2 s, which must bring the
        // scale back to 1 and not to a value caught on the way.
        game.Play("""
            call GameManager.Pause
            wait 0.5
            expect TimeManager.timeSacle == 0.5
            expect SoundManager.musicMixer.Snapshot == MainMenu
            until TimeManager.timeSacle == 1 within 1
            call GameManager.Pause
            wait 0.2
            call GameManager.Pause
            wait 1
            expect TimeManager.timeSacle == 1
            """);
    }

    /// <summary>
    /// Starts the game and swaps in the stub scenes; the caller disposes the result. The menu's
    /// jobs run in the background before it loads, and the island gets none.
    /// </summary>
    static ScriptedGame Boot(IFileStore? files = null, Action[]? menuJobs = null, string? location = null)
    {
        files ??= new MemoryFiles();
        // The data folder is registered before boot with the same files the game uses, so that
        // messages can name the location from the start.
        var game = new ScriptedGame(new PlaySettings
        {
            Files = files,
            BeforeBoot = stage => stage.Services.Set(new DataFolder(files) { Location = location }),
        }).Play("start boot");
        // This has to happen before start-up reaches the menu, or there would be no stub for it to
        // load.
        foreach (string name in (string[])[SceneNames.MainMenu, SceneNames.Island])
        {
            game.Stage.Scenes.Define(new SceneDefinition(name, scene => scene.AddRoot("Managers").Add<GameManager>().Node.Add<TimeManager>())
            {
                Preparations = name == SceneNames.MainMenu ? menuJobs ?? [] : [],
            });
        }

        return game;
    }
}
