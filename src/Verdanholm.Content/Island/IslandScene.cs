using Verdanholm.Game.Flow;

namespace Verdanholm.Content.Island;

/// <summary>The scene that the game is played in.</summary>
public static class IslandScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Island, Build)
    {
        Preparations =
        [
            () => _ = IslandTerrain.Light,
            () => _ = IslandMap.Picture,
        ],
    };

    static void Build(Scene scene)
    {
        IslandLand.Build(scene);
        Flows.Build(scene);
        Shoals.Build(scene);
    }
}
