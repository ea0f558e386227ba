/*
 * Gathers the stress trials under one command line verb. Trial turns a function of count and seed
 * into a subcommand and prints the text it returns, while RoundTrips and KilledSaver supply
 * commands they build themselves.
 */
using System.CommandLine;

namespace Verdanholm.Workshop.Stress;

/// <summary>The <c>stress</c> verb: the ways in which we try to break the game. Each prints its figures.</summary>
static class StressVerb
{
    public static Command Create() => new("stress", "Tries to break the game")
    {
        Trial("saves", "Starts the profile from mutated save files", 100_000, MutatedSaves.Run),
        Trial("kills", "Kills a process that is saving constantly", 200, KilledSaver.Run),
        Trial("files", "Starts the game on garbage in every data file beside the save", 1000, GarbageFiles.Run),
        Trial("monkey", "Plays by chance for that many game minutes, finding the menu now and then", 120, Monkey.Run),
        RoundTrips.Create(),
        KilledSaver.CreateVictimCommand(),
    };

    static Command Trial(string name, string description, int usualCount, Func<int, int, string> run)
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => usualCount };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command(name, description) { count, seed };
        // Count goes first and seed second; both are ints, so a swap would still compile. Without
        // options, "kills" calls KilledSaver.Run(200, 1).
        command.SetAction(line => Console.WriteLine(run(line.GetValue(count), line.GetValue(seed))));
        return command;
    }
}
