/*
 * Assembles the island for a game. Build lays the ground and the player's rig at once and takes
 * the plants for the manager's list, then queues the rest with scene.Then: surroundings,
 * population, screen, and last the scents and the story. The order matters, since later steps use
 * what earlier ones added.
 */
using Verdanholm.Content.Island.Finds;
using Verdanholm.Content.Island.Wildlife;
using Verdanholm.Content.Play;
using Verdanholm.Content.Screens;
using Verdanholm.Content.Story;
using Verdanholm.Content.Weather;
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
            WeatherRig.Prepare,
            .. Population.Preparations,
            .. StoryScene.Preparations,
        ],
    };

    static void Build(Scene scene)
    {
        IslandLand.Build(scene);
        var manager = PlayRig.Build(scene, Poses(IslandMap.LandSpawns), Poses(IslandMap.WaterSpawns));
        manager.herbPlantList = IslandLand.MarkFood(scene);

        // In steps, so that a player's window goes on drawing the loading screen between them.
        scene.Then(() =>
        {
            WeatherRig.AddTurningDay(scene, manager.Node);
            Flows.Build(scene);
            Shoals.Build(scene);
            IslandFinds.AddTo(scene);
            Shoreline.Build(scene);
        });
        scene.Then(() => Population.AddTo(scene));
        scene.Then(() => HudScreen.Build(scene, IslandGuide.Chart));
        scene.Then(() =>
        {
            // AddScents takes its roots from the scene as it stands and groups
            // manager.herbPlantList, so a shoal or herd added after this call would get no scent.
            IslandGuide.AddScents(scene, manager);
            StoryScene.AddTo(scene, manager.Node);
        });
    }

    static IEnumerable<(Vector3, float)> Poses(IEnumerable<SpawnPoint> spawns) => spawns.Select(spawn => (spawn.Position, spawn.Heading));
}
