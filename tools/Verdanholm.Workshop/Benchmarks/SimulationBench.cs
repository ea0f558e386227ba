using System.Diagnostics;
using Verdanholm.Content;
using Verdanholm.Content.Island.Wildlife;
using Verdanholm.Game.Flow;

namespace Verdanholm.Workshop.Benchmarks;

/// <summary>What the island costs to make and to run, with nothing drawn.</summary>
static class SimulationBench
{
    const int Rounds = 6;
    const int SecondsPerRound = 5;
    const int FramesPerSecond = 60;

    public static void Measure(BenchResults results)
    {
        // First, while every cache is still cold.
        double loadSeconds = PrepareIsland();
        Population.Rehearsal.Value.Wait();

        using Crowd few = new(creatures: 60), many = new(creatures: 240);

        // By turns, so that a machine that gets busier or quieter meanwhile does not skew the one against the other.
        for (int round = 0; round < Rounds; round++)
        {
            few.Measure(SecondsPerRound);
            many.Measure(SecondsPerRound);
        }

        results.Add("sim60_ms", BenchResults.Median(few.Milliseconds));
        results.Add("sim240_ms", BenchResults.Median(many.Milliseconds));
        results.Add("alloc_bytes_per_frame", BenchResults.Median(few.Bytes) / FramesPerSecond);
        results.Add("island_load_s", loadSeconds);
    }

    static double PrepareIsland()
    {
        long start = Stopwatch.GetTimestamp();
        using var stage = new Stage();
        GameSetup.Install(stage);
        stage.Scenes.Prepare(SceneNames.Island).Wait();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
