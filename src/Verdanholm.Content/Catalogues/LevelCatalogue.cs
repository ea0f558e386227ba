using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Content.Catalogues;

/// <summary>The story is one chapter of one level.</summary>
public static class LevelCatalogue
{
    public static LevelsResources Levels { get; } = new(
    [
        new ChapterInfo("Verdanholm", [new LevelInfo { title = "The Long Way Up", sceneName = SceneNames.Island }]),
    ]);
}
