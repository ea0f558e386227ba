/*
 * Runs the island for a set game time and turns what its animals did into an exit code. Each run
 * has its own island, report and notes, and advances in short steps with a look at the animals
 * after each. RunSideBySide blocks until all runs end; Judge then adds missing sightings and any
 * mismatch to the first report and prints it.
 */
using System.CommandLine;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Workshop.Wildlife;

/// <summary>The <c>soak</c> verb: leaves the island to itself for a long while, and checks that it stays alive and sane.</summary>
public static class Soak
{
    const float SecondsBetweenLooks = 0.25f;

    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Game minutes", DefaultValueFactory = _ => 20f };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var once = new Option<bool>("--once") { Description = "Skip the second run, which checks that the seed gives the same end" };
        var command = new Command("soak", "Runs the island with nothing culled and checks its wildlife") { minutes, seed, once };
        command.SetAction(line => Judge(RunSideBySide(line.GetValue(once) ? 1 : 2, line.GetValue(seed), line.GetValue(minutes) * 60f)));
        return command;
    }

    /// <summary>Plays the same seed several times at once, each game on a thread of its own.</summary>
    public static SoakReport[] RunSideBySide(int runs, int seed, float seconds) => Task.WhenAll(
        Enumerable.Range(0, runs).Select(_ => Task.Factory.StartNew(() => Run(seed, seconds), TaskCreationOptions.LongRunning))).Result;

    static SoakReport Run(int seed, float seconds)
    {
        using var island = new UnwatchedIsland(seed);
        var report = new SoakReport { AliveAtStart = island.Animals.Count() };
        Dictionary<Creature, FieldNotes> notes = [];
        // Twenty minutes is 1200 seconds, so 4800 looks.
        for (float elapsed = 0f; elapsed < seconds; elapsed += SecondsBetweenLooks)
        {
            island.Wait(SecondsBetweenLooks);
            foreach (var animal in island.Animals)
            {
                // Notes start when an animal is first seen, so those that join during the run are
                // watched too. They are kept between looks because they remember the one before.
                if (!notes.TryGetValue(animal, out var page))
                    notes[animal] = page = new FieldNotes(animal, report);
                page.Observe(SecondsBetweenLooks);
            }
        }

        report.AliveAtEnd = island.Animals.Count(animal => animal.health > 0f);
        report.EndState = string.Join('\n', island.Animals.Select(animal => $"{animal.Node} {animal.Node.Position} {animal.health} {animal.behavior}"));
        return report;
    }

    static int Judge(SoakReport[] runs)
    {
        var report = runs[0];
        // A sighting still at zero fails the soak, so a run of zero minutes fails with all of them
        // missing.
        report.Faults.AddRange(report.NeverSeen.Select(sighting => $"never seen: {sighting}"));
        // Under --once the only run is compared with itself and matches. The order of the animals
        // counts as well as their values.
        if (runs.Any(run => run.EndState != report.EndState))
            report.Faults.Add("the same seed gave different ends");

        report.WriteTo(Console.Out);
        return report.Faults.Count == 0 ? ExitCodes.Passed : ExitCodes.Failed;
    }
}
