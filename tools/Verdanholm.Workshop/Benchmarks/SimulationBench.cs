using System.Diagnostics;
using Verdanholm.Content;
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Island.Wildlife;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Workshop.Wildlife;

namespace Verdanholm.Workshop.Benchmarks;

/// <summary>What the island costs to make and to run, with nothing drawn.</summary>
static class SimulationBench
{
    const int Seed = 1;
    const int WarmUpSeconds = 20;
    const int MeasuredSeconds = 21;
    const int FramesPerSecond = 60;

    public static void Measure(BenchResults results)
    {
        // First, while every cache is still cold.
        double loadSeconds = PrepareIsland();
        Population.Rehearsal.Value.Wait();
        var (few, many) = (Run(creatures: 60), Run(creatures: 240));
        results.Add("sim60_ms", few.Milliseconds);
        results.Add("sim240_ms", many.Milliseconds);
        results.Add("alloc_bytes_per_frame", few.Bytes / FramesPerSecond);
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

    /// <summary>The median cost of a game second.</summary>
    static (double Milliseconds, double Bytes) Run(int creatures)
    {
        using var island = new UnwatchedIsland(Seed);
        var animals = Restock(island, creatures);
        var seconds = Enumerable.Range(0, WarmUpSeconds + MeasuredSeconds).Select(_ => RunSecond(island, animals)).ToList()[WarmUpSeconds..];
        return (BenchResults.Median(seconds.Select(second => second.Milliseconds)), BenchResults.Median(seconds.Select(second => second.Bytes)));
    }

    static (double Milliseconds, double Bytes) RunSecond(UnwatchedIsland island, List<Creature> animals)
    {
        // The dead are cheap, and would flatter the figure.
        foreach (var animal in animals)
        {
            animal.Revive();
            animal.health = animal.StartingHealth;
        }

        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        island.Wait(1f);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>Replaces the island's animals with this many, of every species in turn, each in its own haunt.</summary>
    static List<Creature> Restock(UnwatchedIsland island, int count)
    {
        island.Stage.Scenes.FindAll<DinoArea>().ForEach(area => area.Destroy());
        island.Animals.ToList().ForEach(island.Manager.Remove);

        var kinds = Census.Everyone.ToList();
        return [.. Enumerable.Range(0, count).Select(index => Spawn(kinds[index % kinds.Count], index / kinds.Count))];

        Creature Spawn(Census.Resident kind, int place) => island.Manager.SpawnCreature(
            CreatureTemplates.Of(kind.ClassName), randSize: true, 0.9f, randSkin: true, 0, 0, isAI: true, kind.Haunt.Points(place + 1)[place]);
    }
}
