using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Island;
using Verdanholm.Engine.Storage;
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
    }

    /// <summary>Makes the content known without starting anything.</summary>
    public static void Install(Stage stage)
    {
        stage.Services.AddDefault(() => new DataFolder(new MemoryFiles()));
        GameResources.AddTo(stage.Resources);
        stage.Scenes.Define(IslandScene.Definition);
    }
}
