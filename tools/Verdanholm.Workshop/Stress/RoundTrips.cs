using System.CommandLine;
using System.Reflection;
using Verdanholm.Desktop.Hosting;
using Verdanholm.Engine.Input;
using Verdanholm.Game.Flow;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Stress;

/// <summary>
/// Goes from the menu to the island and back, again and again, by the player's clicks. Whatever a trip leaves behind,
/// managed memory, listeners on the game's events or objects on the graphics card, would pile up here.
/// </summary>
public static class RoundTrips
{
    /// <summary>The first trips fill caches that later ones reuse.</summary>
    const int WarmUpTrips = 3;

    const float MostMemoryGrowth = 0.1f;
    const float SecondsOnTheIsland = 10f;
    const float LongestChangeSeconds = 40f;

    public static Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 20 };
        var inWindow = new Option<bool>("--window") { Description = "Draw, and count the objects on the graphics card too" };
        var command = new Command("trips", "Goes between the menu and the island, watching what piles up") { count, inWindow };
        command.SetAction(line => Console.WriteLine(Run(line.GetValue(count), line.GetValue(inWindow))));
        return command;
    }

    public static string Run(int count, bool inWindow)
    {
        using var window = inWindow ? new GameWindow(new WindowOptions { WaitsForScreen = false }, new TextLog(Console.Error)) : null;
        using var game = new ScriptedGame(new PlaySettings { Window = window });
        // Today's gift is taken first, or the calendar would greet every return to the menu.
        game.Play("start menu returning\nclick ClaimDaily\nclick ClaimDaily");

        var trips = new List<(long Bytes, int Listeners, int GpuObjects)>();
        for (int trip = 0; trip < count; trip++)
        {
            Travel(game, SceneNames.Island, "Play");
            game.Wait(SecondsOnTheIsland);
            game.Stage.Input.Tap(Key.Escape);
            game.Wait(1f);
            Travel(game, SceneNames.MainMenu, "MainMenu");
            trips.Add(Measure(game, window));
        }

        var (first, last) = (trips[Math.Min(WarmUpTrips, trips.Count - 1)], trips[^1]);
        string table = string.Join("\n", trips.Select((t, i) => $"  trip {i + 1,2}: {t.Bytes >> 20,4} MB, {t.Listeners,4} listeners, {t.GpuObjects,5} GPU objects"));
        if (last.Bytes > first.Bytes * (1f + MostMemoryGrowth) || last.Listeners > first.Listeners || last.GpuObjects > first.GpuObjects)
            throw new InvalidOperationException($"Something piles up with each trip:\n{table}");
        return $"{count} trips between the menu and the island; memory, listeners and GPU objects stay flat:\n{table}";
    }

    static void Travel(ScriptedGame game, string scene, string button)
    {
        game.Play($"click {button}");
        game.Await(() => CustomSceneManager.instance is { IsChanging: false } flow && flow.currentScene == scene, LongestChangeSeconds, scene);
    }

    static (long Bytes, int Listeners, int GpuObjects) Measure(ScriptedGame game, GameWindow? window)
    {
        game.Wait(2f);
        for (int frame = 0; window is not null && frame < 30; frame++)
        {
            game.Frame();
            window.Draw(game.Stage);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        int listeners = Listeners() + game.Stage.Display.FocusChanged.Count + game.Stage.Quitting.Count;
        return (GC.GetTotalMemory(forceFullCollection: true), listeners, window?.Scenes.HeldCount ?? 0);
    }

    /// <summary>Everyone listening to the game-wide events, which live in static fields of the game's assemblies.</summary>
    static int Listeners() => new[] { typeof(Verdanholm.Game.Profile.DataHandler).Assembly, typeof(Verdanholm.Content.GameSetup).Assembly }
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType.Name.StartsWith("Broadcast", StringComparison.Ordinal))
        .Sum(field => (int)field.FieldType.GetProperty("Count")!.GetValue(field.GetValue(null))!);
}
