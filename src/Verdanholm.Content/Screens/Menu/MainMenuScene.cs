/*
 * Defines the main menu scene and the order in which it is put together. Build places the stand
 * and the camera at once, then queues the landscape, the screens, the rewards and the tutorial
 * with scene.Then, the last two using the screens made before them. A SpeciesWatcher moves the
 * stand between glade and reef, and the opening of the home or selection panel shifts the camera's
 * LookAside.
 */
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Story;
using Verdanholm.Content.Weather;
using Verdanholm.Engine.Land;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Content.Screens;

/// <summary>The main menu: the chosen animal alive in a diorama, and the screens in front of it.</summary>
public static class MainMenuScene
{
    static readonly Vector2 BesideTheLogo = new(0f, -10f);
    static readonly Vector2 BesideTheMenu = new(0.5f, -5.5f);
    static readonly Vector2 AboveTheList = new(2.6f, 1.2f);

    /// <summary>
    /// The preparations cover what Build draws on: the value of DioramaLand.Data is thrown away
    /// here, and AddLandscape reads the same property later.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.MainMenu, Build)
    {
        Preparations =
        [
            () => _ = DioramaLand.Data,
            WeatherRig.Prepare,
            DioramaLife.Prepare,
            .. SpeciesCatalogue.Entries.Select(species => (Action)(() => Showcase.Prepare(species))),
        ],
    };

    static void Build(Scene scene)
    {
        var stand = scene.AddRoot("Stand");
        stand.Position = DioramaLand.Glade;
        stand.Add(new SpeciesWatcher(species => stand.Position = species.isWaterCreature ? DioramaLand.Reef : DioramaLand.Glade));

        var profile = DataHandler.Instance;
        // With no resource for the saved animal, the camera is set up for a small one.
        var camera = MenuCamera.Add(stand, profile.GetDinoResource(profile.data.selectDino)?.size ?? DinoSize.Small);
        camera.LookAside = BesideTheLogo;
        scene.Then(() => AddLandscape(scene, camera.Node));

        // Filled in by the next step. The reward and tutorial steps read the variable when they
        // run, so they must stay queued behind it.
        MenuScreens screens = null!;
        scene.Then(() =>
        {
            screens = new MenuScreens(scene, [.. SpeciesCatalogue.Entries.Select(species => Showcase.Add(stand, species))]);
            screens.Menu.OnStartPanel.Add(() => camera.LookAside = BesideTheMenu);
            screens.Selection.OnStartPanel.Add(() => camera.LookAside = AboveTheList);
        });
        scene.Then(() => RewardScreens.Add(screens));
        scene.Then(() => MenuTutorial.Add(scene, screens));
    }

    static void AddLandscape(Scene scene, Node camera)
    {
        var land = scene.AddRoot("Terrain");
        land.Position = DioramaLand.Origin;
        land.Add(new Terrain { Data = DioramaLand.Data });
        DioramaLife.Add(scene);

        // Low and from behind the camera's shoulder, so that it falls on the animal's face.
        var air = WeatherRig.AddFairDay(scene, camera);
        (air.Sun!.Colour, air.Sun.Intensity) = (Colour.Hex(0xFFE2B0), 1.2f);
        air.Sun.Node.EulerAngles = new Vector3(30f, -42f, 0f);
        (air.FogColour, air.FogDensity) = (Colour.Hex(0xE2E4D2), 0.0009f);
    }
}
