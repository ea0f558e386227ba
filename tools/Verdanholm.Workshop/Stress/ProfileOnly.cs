using Verdanholm.Content;
using Verdanholm.Engine.Storage;
using Verdanholm.Game.Profile;

namespace Verdanholm.Workshop.Stress;

/// <summary>A game that gets as far as loading its profile.</summary>
public static class ProfileOnly
{
    public const string SaveName = "GameData_1";

    public static Stage Start(IFileStore files)
    {
        var stage = new Stage();
        stage.Services.Set(new DataFolder(files));
        GameSetup.Install(stage);
        PreloadObjects.PreInstantiateObject();
        return stage;
    }
}
