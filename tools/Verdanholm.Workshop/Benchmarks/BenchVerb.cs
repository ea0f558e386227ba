using System.CommandLine;
using System.Diagnostics;

namespace Verdanholm.Workshop.Benchmarks;

/// <summary>The <c>bench</c> verb.</summary>
static class BenchVerb
{
    public static Command Create()
    {
        var inWindow = new Option<bool>("--window") { Description = "Also measure drawing, in a window of 1280x720" };
        var command = new Command("bench", "A seeded benchmark: a table, then one line of JSON") { inWindow };
        command.SetAction(line => Run(line.GetValue(inWindow)));
        return command;
    }

    static void Run(bool inWindow)
    {
        var results = new BenchResults();
        SimulationBench.Measure(results);
        if (inWindow)
            WindowBench.Measure(results);
        results.Add("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
        results.WriteTo(Console.Out);
    }
}
