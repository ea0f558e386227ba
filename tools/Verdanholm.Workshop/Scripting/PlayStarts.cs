using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Play;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Workshop.Scripting;

/// <summary>The starts that end with the player in control of a creature.</summary>
static class PlayStarts
{
    /// <summary>Long enough for a newly spawned body to stop bouncing.</summary>
    const float SettlingSeconds = 2.5f;

    public static void Field(ScriptedGame game, string className)
    {
        game.Boot();
        game.Stage.Scenes.Define(TestField.For(className));
        Enter(game, TestField.Name, TestField.EntryOf(className) ?? SpeciesCatalogue.EntryOf(Dinos.Velociraptor));
    }

    public static void Island(ScriptedGame game, Dinos species)
    {
        game.Boot();
        Enter(game, SceneNames.Island, SpeciesCatalogue.EntryOf(species));
    }

    static void Enter(ScriptedGame game, string scene, DinoItem species)
    {
        var profile = DataHandler.Instance;
        profile.HandOver(species);
        profile.data.tutorialComplete = true;
        foreach (var tutorial in profile.data.tutorials)
            tutorial.completed = true;

        profile.currentSession = GameSession.Story;
        game.Stage.Scenes.Active = game.Stage.Scenes.LoadNow(scene);
        game.Wait(SettlingSeconds);
    }
}
