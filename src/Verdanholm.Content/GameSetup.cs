using Verdanholm.Content.Base;
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Island;
using Verdanholm.Content.Screens;
using Verdanholm.Content.Story;
using Verdanholm.Game.Profile;

namespace Verdanholm.Content;

/// <summary>Puts the whole game on an empty stage.</summary>
public static class GameSetup
{
    /// <summary>Brings the game to its first frame. Services that the host has not set get local defaults.</summary>
    public static void Boot(Stage stage)
    {
        Install(stage);
        PreloadObjects.PreInstantiateObject();
        stage.Scenes.LoadNow(BaseScene.Name);
    }

    /// <summary>Makes the content known without starting anything.</summary>
    public static void Install(Stage stage)
    {
        ServiceLayer.AddDefaults(stage);
        GameResources.AddTo(stage.Resources);
        stage.Scenes.Define(BaseScene.Definition);
        stage.Scenes.Define(MainMenuScene.Definition);
        stage.Scenes.Define(PrologueScene.Definition);
        stage.Scenes.Define(IslandScene.Definition);
    }
}
