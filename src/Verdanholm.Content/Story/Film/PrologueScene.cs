using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Effects;
using Verdanholm.Content.Island;
using Verdanholm.Content.Screens;
using Verdanholm.Content.Weather;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Story;

/// <summary>The island without its wildlife, as the set of the film that opens the story.</summary>
public static class PrologueScene
{
    // Tall enough to hold the banner that the prologue shows, so that the ad never lies over the picture.
    const float BorderHeight = 92f;

    public static SceneDefinition Definition { get; } = new(SceneNames.Prologue, Build)
    {
        Preparations =
        [
            () => _ = IslandTerrain.Light,
            WeatherRig.Prepare,
            .. PrologueFilm.Cast.Select(className => new Action(() => CreatureTemplates.Prepare(className))),
        ],
    };

    /// <summary>What the menu's play buttons do: the way to the island leads through the prologue the first time.</summary>
    public static void Play(MenuPanel menu)
    {
        if (Prologue.IsDue)
            CustomSceneManager.instance?.LoadSceneAsync(SceneNames.Prologue, GameSession.Story);
        else
            menu.StartIsland();
    }

    static void Build(Scene scene)
    {
        IslandLand.Build(scene);
        var camera = scene.AddRoot("Main Camera");
        camera.Add<Camera>();
        camera.Add<SoundListener>();
        camera.Add<BounceLight>();

        // In steps, so that a player's window goes on drawing the loading screen between them.
        scene.Then(() =>
        {
            WeatherRig.AddTurningDay(scene, camera);
            Flows.Build(scene);
            Shoreline.Build(scene);
        });
        scene.Then(() => AddFilm(scene, camera));
    }

    static void AddFilm(Scene scene, Node camera)
    {
        var node = scene.AddRoot("Prologue");
        var film = new Film(node, camera) { Timeline = { PlayOnEnable = true } };
        film.Screen.AddPatch(Colour.Black, name: "Upper border").Along(Align.Top, BorderHeight);
        film.Screen.AddPatch(Colour.Black, name: "Lower border").Along(Align.Bottom, BorderHeight);
        PrologueFilm.Cut(film, node);

        var skip = film.Screen.AddButton("SkipPrologue", "SKIP", null, icon: Icons.Skip, key: Key.Escape).At(Align.BottomRight, -Theme.Margin, 18f, 132f, 44f);
        skip.Node.ActiveSelf = false;
        skip.Clicked.Add(node.Add(new Prologue { sceneName = SceneNames.Island, skipButton = skip.Node }).LoadScene);
        node.Add<BannerEnd>();

        // Never opened here; it is what applies the saved settings to the film's sound and sea.
        SettingsDialog.Add(film.Screen);
    }

    /// <summary>The prologue puts the banner up, and it must not follow the player into the loading screen.</summary>
    sealed class BannerEnd : Component
    {
        protected override void OnEnable() => Listen(CustomSceneManager.OnSceneStartLoaded, _ => AdsManager.Instance.HideBanner());
    }
}
