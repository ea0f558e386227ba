using System.CommandLine;
using System.Diagnostics;

namespace Verdanholm.Workshop.Benchmarks;

/// <summary>The <c>bench</c> verb.</summary>
static class BenchVerb
{
    public static Command Create()
    {
        var command = new Command("bench", "A seeded benchmark: a table, then one line of JSON");
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        var results = new BenchResults();
        SimulationBench.Measure(results);
        results.Add("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
        results.WriteTo(Console.Out);
    }
}
