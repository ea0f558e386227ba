/*
 * Declares the run command and plays the scripts it is given. Create passes Run a factory for
 * settings, so that scripts don't share a game. Run parses all the files, opens at most one
 * window, plays the scripts in turn and returns the highest exit code. A script that fails is
 * reported, and the next still plays.
 */
using System.CommandLine;
using System.Globalization;
using Verdanholm.Desktop.Hosting;
using Verdanholm.Engine.Storage;

namespace Verdanholm.Workshop.Scripting;

/// <summary>The <c>run</c> verb.</summary>
static class RunVerb
{
    public static Command Create()
    {
        var files = new Argument<string[]>("FILE") { Description = "Play scripts", Arity = ArgumentArity.OneOrMore };
        var dataDir = new Option<string>("--data-dir") { Description = "Without it each script gets an empty folder" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        // Nullable, so that a missing option can be told apart and replaced by the present time.
        var clock = new Option<DateTimeOffset?>("--clock") { Description = "Start a simulated clock, in UTC, at this time" };
        var inWindow = new Option<bool>("--window") { Description = "Open the window, which shot needs" };
        var debug = new Option<bool>("--debug") { Description = "Bind the developer keys" };
        var touch = new Option<bool>("--touch") { Description = "Show the on-screen sticks" };
        var windowArguments = new WindowArguments();
        clock.CustomParser = argument =>
        {
            // A time without an offset is read as UTC: 12:00 means noon UTC, whatever the
            // machine's zone.
            if (DateTimeOffset.TryParse(argument.Tokens[0].Value, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time))
                return time;
            // The error keeps the command's action from running, so the null below is never taken
            // for a missing option.
            argument.AddError("--clock takes a time such as 2026-03-10T12:00:00Z.");
            return null;
        };

        var command = new Command("run", "Plays each script in a fresh game")
        {
            files, dataDir, seed, clock, inWindow, windowArguments.Size, windowArguments.Quality, debug, touch,
        };
        // The factory runs once for each script. Without a data folder that gives each its own
        // MemoryFiles; with one, a script finds what earlier ones saved there.
        command.SetAction(line => Run(
            line.GetRequiredValue(files),
            line.GetValue(inWindow) ? windowArguments.Read(line) with { WaitsForScreen = false } : null,
            () => new PlaySettings
            {
                Files = line.GetValue(dataDir) is { } folder ? new DiskFiles(folder) : new MemoryFiles(),
                Clock = line.GetValue(clock) ?? DateTimeOffset.UtcNow,
                Stage = new StageOptions
                {
                    Seed = line.GetValue(seed),
                    Log = new TextLog(Console.Error),
                    Debug = line.GetValue(debug),
                    Touch = line.GetValue(touch),
                },
                Output = Console.Out,
            }));
        return command;
    }

    static int Run(string[] paths, WindowOptions? windowOptions, Func<PlaySettings> freshSettings)
    {
        try
        {
            // ToList forces all the parsing to happen here, so a bad line in the last file is
            // reported before a window opens or a game starts.
            var scripts = paths.Select(Script.Load).ToList();
            using var window = windowOptions is null ? null : new GameWindow(windowOptions, new TextLog(Console.Error));
            // Max draws the results one by one, so a game is closed before the next begins. It
            // would throw on an empty list, which the argument's arity rules out.
            return scripts.Select(script => Play(script, freshSettings() with { Window = window })).Max();
        }
        catch (ScriptException problem)
        {
            return Report(problem);
        }
    }

    static int Play(Script script, PlaySettings settings)
    {
        try
        {
            // Disposal, on failure too, closes the stage and makes the shared window forget it
            // before the next script attaches its own.
            using var game = new ScriptedGame(settings);
            script.Play(game);
            return ExitCodes.Passed;
        }
        catch (ScriptException problem)
        {
            return Report(problem);
        }
    }

    static int Report(ScriptException problem)
    {
        // Goes to the error stream, apart from what print writes to standard output.
        Console.Error.WriteLine(problem.Message);
        return problem.ExitCode;
    }
}
