using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Play;
using Verdanholm.Engine.Services;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;

namespace Verdanholm.Workshop.Scripting;

/// <summary>The starts that go on from the boot to a scene.</summary>
static class PlayStarts
{
    /// <summary>Long enough for a newly spawned body to stop bouncing.</summary>
    const float SettlingSeconds = 2.5f;

    const float LongestChangeSeconds = 30f;

    public static void Field(ScriptedGame game, string className)
    {
        SkipStartUp(game);
        game.Stage.Scenes.Define(TestField.For(className));
        Enter(game, TestField.Name, SpeciesCatalogue.EntryOf(className) ?? SpeciesCatalogue.EntryOf(Dinos.Velociraptor));
    }

    /// <summary>A newcomer has done the menu's tutorial and arrives on the island with its own still to do.</summary>
    public static void Island(ScriptedGame game, (Dinos Species, bool Newcomer) start)
    {
        SkipStartUp(game);
        Enter(game, SceneNames.Island, SpeciesCatalogue.EntryOf(start.Species), start.Newcomer ? TutorialCatalogue.Island.id : null);
    }

    /// <summary>A returning player has done the tutorials and seen the prologue.</summary>
    public static void Menu(ScriptedGame game, bool returning)
    {
        BootWithConsent(game);
        if (returning)
        {
            FinishTutorials();
            Prologue.MarkSeen();
        }

        AwaitScene(game, SceneNames.MainMenu);
        Clicks.Click(game, "Begin");
        game.Wait(SettlingSeconds);
    }

    static void BootWithConsent(ScriptedGame game)
    {
        game.Boot();
        if (!LocalConsent.IsRefused)
            LocalConsent.Record(agreed: true);
    }

    static void FinishTutorials(string? except = null)
    {
        var profile = DataHandler.Instance.data;
        profile.tutorialComplete = except is null;
        foreach (var tutorial in profile.tutorials)
            tutorial.completed = tutorial.id != except;
    }

    static void SkipStartUp(ScriptedGame game)
    {
        BootWithConsent(game);
        CustomSceneManager.instance!.StopSequences();
        PrisitanceCanvas.Instance.logo.Destroy();

        // The services answer a frame after each request, and the scene should find them ready.
        game.Wait(0.2f);
    }

    static void AwaitScene(ScriptedGame game, string scene)
    {
        game.Await(() => CustomSceneManager.instance is { IsChanging: false } flow && flow.currentScene == scene, LongestChangeSeconds, scene);
        game.Wait(SettlingSeconds);
    }

    static void Enter(ScriptedGame game, string scene, DinoItem species, string? tutorialToDo = null)
    {
        var profile = DataHandler.Instance;
        profile.HandOver(species);
        FinishTutorials(except: tutorialToDo);
        profile.currentSession = GameSession.Story;
        CustomSceneManager.instance!.currentScene = scene;
        SoundManager.Instance.ChangeSnapshotSession(GameSession.Story, 0f);
        game.Stage.Scenes.Active = game.Stage.Scenes.LoadNow(scene);
        game.Wait(SettlingSeconds);
    }
}
