/*
 * Builds the command that runs the simulation benchmark, the window benchmark or both into one set
 * of results, then prints it. Asking for passes skips the simulation and implies the window.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Verdanholm.Workshop.Benchmarks;

/// <summary>The <c>bench</c> verb.</summary>
static class BenchVerb
{
    public static Command Create()
    {
        var inWindow = new Option<bool>("--window") { Description = "Also measure drawing, in a window of 1280x720" };
        var passes = new Option<bool>("--passes") { Description = "Only the window's figures, with how long each pass of a lean frame takes" };
        var command = new Command("bench", "A seeded benchmark: a table, then one line of JSON") { inWindow, passes };
        command.SetAction(line => Run(line.GetValue(inWindow), line.GetValue(passes)));
        return command;
    }

    static void Run(bool inWindow, bool passes)
    {
        var results = new BenchResults();
        if (!passes)
            SimulationBench.Measure(results);
        if (inWindow || passes)
            WindowBench.Measure(results, passes);
        // Read last, because the peak covers the whole process: it includes whatever the
        // benchmarks above needed at their largest.
        results.Add("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
        results.WriteTo(Console.Out);
    }
}
