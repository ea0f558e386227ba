/*
 * Clears the island of its areas and animals, spawns the wanted number and warms them up, all in
 * the constructor. Each later call of Measure then adds one time and one allocation figure per
 * game second to the two lists, which callers read for their medians.
 */
using System.Diagnostics;
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Island.Wildlife;
using Verdanholm.Game.Creatures;
using Verdanholm.Workshop.Wildlife;

namespace Verdanholm.Workshop.Benchmarks;

/// <summary>The island restocked with a set number of animals, of every species in turn, and what each of its game seconds cost.</summary>
sealed class Crowd : IDisposable
{
    const int Seed = 1;
    const int WarmUpSeconds = 15;

    readonly UnwatchedIsland island = new(Seed);

    public Crowd(int creatures)
    {
        island.Stage.Scenes.FindAll<DinoArea>().ForEach(area => area.Destroy());
        // Copied to a list first, since removing animals may change the collection being walked.
        island.Animals.ToList().ForEach(island.Manager.Remove);

        var kinds = Census.Everyone.ToList();
        for (int index = 0; index < creatures; index++)
        {
            var (className, haunt, _) = kinds[index % kinds.Count];
            // Each full round of the species asks for one more point and takes the last: with 10
            // species, index 23 is the fourth species at its third point.
            var point = haunt.Points(index / kinds.Count + 1)[^1];
            island.Manager.SpawnCreature(CreatureTemplates.Of(className), randSize: true, size: 0.9f, randSkin: true, 0, 0, isAI: true, point);
        }

        Measure(WarmUpSeconds);
        // The warm-up goes through Measure as well, so its figures must be thrown away.
        Milliseconds.Clear();
        Bytes.Clear();
    }

    public List<double> Milliseconds { get; } = [];
    public List<double> Bytes { get; } = [];

    public void Measure(int seconds)
    {
        for (; seconds > 0; seconds--)
        {
            // Counts only this thread's allocations; work done on other threads is not in the
            // figure.
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            island.Wait(1f);
            Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            // The dead are cheap, and would flatter the figure.
            foreach (var animal in island.Animals)
            {
                animal.Revive();
                animal.health = animal.StartingHealth;
            }
        }
    }

    public void Dispose() => island.Dispose();
}
