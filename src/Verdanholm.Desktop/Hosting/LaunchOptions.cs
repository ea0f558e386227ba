/*
 * Turns the command line into one record and passes it to the caller's function, whose result
 * becomes the exit code. The options are bound to an action first, and that action runs only when
 * a line parsed without errors is invoked. Size and quality are declared, checked and read by
 * WindowArguments.
 */
using System.CommandLine;

namespace Verdanholm.Desktop.Hosting;

/// <summary>What the player asked for on the command line.</summary>
sealed record LaunchOptions(string DataFolder, WindowOptions Window, bool Debug, bool Touch)
{
    /// <summary>
    /// Exit code for a bad line, which Launcher also returns for an unusable data folder.
    /// </summary>
    public const int BadUsage = 2;

    /// <summary>Calls <paramref name="run"/>, unless the line is bad or only asks for help or the version.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> run)
    {
        var window = new WindowArguments();
        var dataDir = new Option<string>("--data-dir") { Description = "Keep the profile and the log in this folder", HelpName = "DIR" };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen" };
        var debug = new Option<bool>("--debug") { Description = "Bind the developer keys and the creature browser, and log every step" };
        var touch = new Option<bool>("--touch") { Description = "Show on-screen sticks, worked by the pointer" };
        var command = new RootCommand("Verdanholm: live as a dinosaur on a wild island.")
        {
            dataDir, window.Size, fullscreen, window.Quality, debug, touch,
        };
        command.SetAction(line => run(new LaunchOptions(
            line.GetValue(dataDir) ?? DataLocation.Default,
            window.Read(line) with { Fullscreen = line.GetValue(fullscreen) },
            line.GetValue(debug),
            line.GetValue(touch))));

        var parsed = command.Parse(args);
        // Matches one error or more and names only the first, so "--size 10y10" prints its message
        // and returns 2 without reaching the run function.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();

        Console.Error.WriteLine($"{error.Message} Try --help.");
        return BadUsage;
    }
}
