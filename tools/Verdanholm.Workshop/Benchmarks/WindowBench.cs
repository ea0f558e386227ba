using System.Diagnostics;
using Raylib_cs;
using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Desktop.Hosting;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Benchmarks;

/// <summary>What a frame of play costs in a window of 1280 by 720: rules, scene and HUD.</summary>
static class WindowBench
{
    const int WarmUpFrames = 40;
    const int MeasuredFrames = 200;

    /// <summary>At full quality a software rasteriser needs half a second for a frame, and the counts change slowly.</summary>
    const int FramesPerCount = 10;

    /// <param name="passes">Also times each pass of each walk, in extra frames that are not counted with the rest.</param>
    public static void Measure(BenchResults results, bool passes = false)
    {
        using var window = new GameWindow(new WindowOptions { WaitsForScreen = false }, new TextLog(Console.Error));
        results.Add("bare_frame_ms", BareFrame());

        var (medians, slowest) = (new List<double>(), 0.0);
        foreach (var walk in BenchWalk.All)
        {
            var (times, serial) = Times(window, walk);
            medians.Add(BenchResults.Median(times));
            if (ThreadClock.IsAvailable)
                results.Add($"lean_{walk.Name}_serial_ms", BenchResults.Median(serial));
            slowest = Math.Max(slowest, times.Order().ElementAt(times.Count * 99 / 100 - 1));
            results.Add($"lean_{walk.Name}_ms", medians[^1]);
            if (passes)
                TimePasses(window, walk, results);
        }

        results.Add("lean_frame_ms", medians.Max());
        results.Add("lean_p99_ms", slowest);

        var counts = BenchWalk.All.SelectMany(walk => Counts(window, walk, passes ? results : null)).ToList();
        results.Add("full_triangles", counts.Max(count => count.Triangles));
        results.Add("full_draw_calls", counts.Max(count => count.DrawCalls));
    }

    /// <summary>The least that any frame takes: one textured pass over a picture of the window's size, and its copy to the window.</summary>
    static double BareFrame()
    {
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var pattern = Raylib.GenImageChecked(width, height, 16, 16, Color.White, Color.Gray);
        var (texture, target) = (Raylib.LoadTextureFromImage(pattern), Raylib.LoadRenderTexture(width, height));
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var times = Timed(() =>
        {
            Raylib.BeginTextureMode(target);
            Raylib.DrawTexture(texture, 0, 0, Color.White);
            Raylib.EndTextureMode();
            Raylib.DrawTexture(target.Texture, 0, 0, Color.White);
            Rlgl.DrawRenderBatchActive();
            Raylib.SwapScreenBuffer();
        });
        Raylib.UnloadImage(pattern);
        Raylib.UnloadTexture(texture);
        Raylib.UnloadRenderTexture(target);
        return BenchResults.Median(times);
    }

    /// <summary>Each frame's time on the wall's clock, and on the clock of the thread that draws.</summary>
    static (List<double> Times, List<double> Serial) Times(GameWindow window, BenchWalk walk)
    {
        using var walked = Begin(window, walk, Quality.Lean);
        var game = walked.Game;
        var serial = new List<double>();
        var times = Timed(() =>
        {
            double start = ThreadClock.Milliseconds;
            game.Frame();
            window.Draw(game.Stage);
            serial.Add(ThreadClock.Milliseconds - start);
        });
        return (times, serial[WarmUpFrames..]);
    }

    /// <summary>The mean of each pass, and of the rules and the screens, which are what remains.</summary>
    static void TimePasses(GameWindow window, BenchWalk walk, BenchResults results)
    {
        using var walked = Begin(window, walk, Quality.Lean);
        var game = walked.Game;
        var clock = new PassClock();
        double rules = 0.0, whole = 0.0;
        for (int i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            if (i == WarmUpFrames)
            {
                clock.Clear();
                (rules, whole) = (0.0, 0.0);
            }

            window.Scenes.Clock = null;
            long start = Stopwatch.GetTimestamp();
            game.Frame();
            rules += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Scenes.Clock = clock;
            window.Draw(game.Stage);
            whole += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        window.Scenes.Clock = null;
        results.Add($"pass_{walk.Name}_rules_ms", rules / MeasuredFrames);
        foreach (var (pass, spent) in clock.Totals)
        {
            results.Add($"pass_{walk.Name}_{pass}_ms", spent.Milliseconds / MeasuredFrames);
            results.Add($"pass_{walk.Name}_{pass}_serial_ms", spent.ThreadMilliseconds / MeasuredFrames);
            results.Add($"pass_{walk.Name}_{pass}_triangles", spent.Triangles / MeasuredFrames);
            results.Add($"pass_{walk.Name}_{pass}_draw_calls", spent.DrawCalls / MeasuredFrames);
        }

        results.Add($"pass_{walk.Name}_rest_ms", (whole - rules - clock.Totals.Values.Sum(spent => spent.Milliseconds)) / MeasuredFrames);
    }

    /// <param name="passes">Given, it is also told what each pass of the frame with the most triangles drew.</param>
    static List<(int Triangles, int DrawCalls)> Counts(GameWindow window, BenchWalk walk, BenchResults? passes)
    {
        using var walked = Begin(window, walk, Quality.Full);
        var game = walked.Game;
        var counts = new List<(int, int)>();
        var (clock, most) = (new PassClock(timed: false), new Dictionary<string, PassClock.Spent>());
        window.Scenes.Clock = passes is null ? null : clock;
        for (int frame = 0; frame < WarmUpFrames + MeasuredFrames; frame += FramesPerCount)
        {
            game.Wait(FramesPerCount * GameTime.NominalFrame);
            clock.Clear();
            window.Draw(game.Stage);
            counts.Add((window.Scenes.Triangles, window.Scenes.DrawCalls));
            if (counts[^1] == counts.Max())
                most = new(clock.Totals);
        }

        window.Scenes.Clock = null;
        foreach (var (pass, spent) in most)
        {
            passes?.Add($"full_{walk.Name}_{pass}_triangles", spent.Triangles);
            passes?.Add($"full_{walk.Name}_{pass}_draw_calls", spent.DrawCalls);
        }

        return counts;
    }

    static Walked Begin(GameWindow window, BenchWalk walk, Quality quality)
    {
        // The game is not told of the window, or it would draw frames of its own.
        var game = new ScriptedGame(new PlaySettings { BeforeBoot = stage => stage.Display.Quality = quality });
        walk.Begin(game);
        window.Scenes.WaitsForUploads = true;
        window.Draw(game.Stage);
        window.Scenes.WaitsForUploads = false;
        return new Walked(window, game);
    }

    static List<double> Timed(Action frame)
    {
        var times = new List<double>();
        for (int i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times[WarmUpFrames..];
    }

    /// <summary>A walk's game, which leaves nothing of its own behind when it ends, so that each is measured as if it ran alone.</summary>
    sealed class Walked(GameWindow window, ScriptedGame game) : IDisposable
    {
        public ScriptedGame Game => game;

        public void Dispose()
        {
            game.Dispose();
            window.Forget();

            // Of itself the collector would get round to the ended game only while the next is being built, and both
            // would count towards the peak. Forgetting once more gives back to the system what the collection freed.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            window.Forget();
        }
    }
}
