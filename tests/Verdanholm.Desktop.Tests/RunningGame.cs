/*
 * Launches the game for a test, follows it through its log file and its error stream, and kills it
 * on disposal. Await is the common wait: it polls a condition and fails the test early if the
 * process ends first.
 */
using System.Diagnostics;

namespace Verdanholm.Desktop.Tests;

/// <summary>The real executable as a process, on a data folder of its own.</summary>
sealed class RunningGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="display">Null for a machine without a desktop.</param>
    public RunningGame(VirtualDisplay? display, string folder, string[] arguments, params (string Name, string Value)[] environment)
    {
        Folder = folder;
        string program = Path.Combine(AppContext.BaseDirectory, "Verdanholm.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder, .. arguments]) { RedirectStandardError = true };
        // A null value leaves the variable out of the child's environment. Wayland's is dropped
        // too, so the game cannot open on the desktop of whoever runs the tests.
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        // Reading starts at once, since a full pipe would block the game.
        errors = process.StandardError.ReadToEndAsync();
    }

    public string Folder { get; }

    public string Log => Path.Combine(Folder, "game.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>Waits, generously, for something that the running game should bring about.</summary>
    public void Await(Func<bool> condition, string what)
    {
        // The errors are read only after the exit, because their task ends with the stream and
        // Result would block until then.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience && !process.HasExited, $"Waited in vain for {what}.\n{Log}\n{(process.HasExited ? errors.Result : "")}");
    }

    /// <summary>
    /// Splitting gives one piece more than there are matches, so two entries need three pieces.
    /// </summary>
    public void AwaitLog(string text, int times = 1) => Await(() => Log.Split(text).Length > times, $"\"{text}\" in the log");

    public (int ExitCode, string Errors) AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errors.Result.Trim());
    }

    public void Dispose()
    {
        // The wait lets the process let go of its files before the test deletes the folder.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
