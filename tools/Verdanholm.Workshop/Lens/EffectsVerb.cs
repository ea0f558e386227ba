/*
 * Plays a short script that brings the game to a view at dusk, then photographs that view without
 * image effects and once more for each sample effect. Write opens the window first, because the
 * game attaches to it before booting. All the pictures come from the same running game, and each
 * is named after its effect's type.
 */
using System.CommandLine;
using Verdanholm.Content.Weather;
using Verdanholm.Desktop.Hosting;
using Verdanholm.Engine.Graphics;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Lens;

/// <summary>The <c>effects</c> verb: one view into the sunset, bare and through each image effect in turn.</summary>
static class EffectsVerb
{
    const string Sunset = """
        start island Allosaurus
        set Manager.vy 2
        call DayNightCycle.SkipTo Dusk
        warp 160 0 -250 256
        wait 2
        """;

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Required = true, Description = "Where the pictures go" };
        var windowArguments = new WindowArguments();
        var command = new Command("effects", "Shows each image effect on a view of the island")
        {
            folder, windowArguments.Size, windowArguments.Quality,
        };
        command.SetAction(line => Write(line.GetRequiredValue(folder), windowArguments.Read(line)));
        return command;
    }

    static void Write(DirectoryInfo folder, WindowOptions options)
    {
        folder.Create();
        // Declared before the game and therefore disposed after it, so the window outlives the
        // game that draws in it.
        using var window = new GameWindow(options with { WaitsForScreen = false }, new TextLog(Console.Error));
        using var game = new ScriptedGame(new PlaySettings { BeforeBoot = window.Attach }).Play(Sunset);
        void Photograph(string name) => window.Photograph(game.Stage, Path.Combine(folder.FullName, name + ".png"));

        var camera = Camera.Main!.Node;
        // The camera's existing effects are switched off, or they would show in the bare picture
        // and in each one after it.
        camera.GetAllBelow<ImageEffect>().ForEach(effect => effect.Enabled = false);
        Photograph("None");
        foreach (var sample in CameraLook.Samples)
        {
            var effect = camera.Add(sample(Atmosphere.Current!.Sun));
            Photograph(effect.GetType().Name);
            // Each effect stays on the camera but is switched off once photographed, so that the
            // next picture shows only its own.
            effect.Enabled = false;
        }
    }
}
