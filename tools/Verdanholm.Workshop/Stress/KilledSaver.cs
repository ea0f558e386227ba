/*
 * Tests that a save cut off by a kill leaves a whole profile behind. Run starts this same program
 * as a victim through a hidden verb, lets it save without pause, kills it after a random moment
 * and reads the file it left. The folder is kept between rounds, so each victim carries on from
 * the last one's counters, and those must agree and keep rising.
 */
using System.CommandLine;
using System.Diagnostics;
using Verdanholm.Engine.Storage;
using Verdanholm.Game.Profile;

namespace Verdanholm.Workshop.Stress;

/// <summary>Kills a second process in the middle of its saving, again and again on one folder.</summary>
public static class KilledSaver
{
    const string VictimVerb = "save-for-ever";
    const int LongestLifeMilliseconds = 40;

    public static string Run(int count, int seed)
    {
        var dice = new Dice(seed);
        var folder = Directory.CreateTempSubdirectory("verdanholm-");
        try
        {
            int saves = 0;
            for (int i = 0; i < count; i++)
            {
                StartAndKill(folder.FullName, dice.Range(0, LongestLifeMilliseconds));
                var profile = ProfileReader.Read(File.ReadAllBytes(Path.Combine(folder.FullName, ProfileOnly.SaveName)));

                // One counter lies early in the file and one late, so a mixture of two saves would show.
                if (profile.maxScore <= saves || profile.maxScore != profile.player.playerData["kills"])
                    throw new InvalidOperationException($"Kill {i} left a profile that was torn, or older than the one before.");
                // The next victim must get beyond this: after a profile at 12, one still at 12
                // fails, because a victim is killed only after it has reported a finished pass.
                saves = profile.maxScore;
            }

            return $"{count} kills during {saves} saves: every restart found a whole profile";
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    internal static Command CreateVictimCommand()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(VictimVerb) { folder };
        command.Hidden = true;
        command.SetAction(line => SaveForEver(line.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>
    /// Has no way out of its loop; the parent's kill ends it. The score goes up before the call, so
    /// a save made inside that call holds both counters at the same value.
    /// </summary>
    static void SaveForEver(string folder)
    {
        using var stage = ProfileOnly.Start(new DiskFiles(folder));
        for (bool first = true; ; first = false)
        {
            DataHandler.Instance.data.maxScore++;
            DataHandler.Instance.IncreamentData("kills", 1);
            if (first)
                Console.WriteLine("saving");
        }
    }

    static void StartAndKill(string folder, int afterMilliseconds)
    {
        string[] arguments = [typeof(KilledSaver).Assembly.Location, "stress", VictimVerb, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Blocks until the victim reports its first pass, so the time it takes to start up does
        // not eat into the random delay.
        victim.StandardOutput.ReadLine();
        Thread.Sleep(afterMilliseconds);
        victim.Kill();
        // Kill does not wait for the process to end, and the file must not be read while the
        // victim could still be writing.
        victim.WaitForExit();
    }
}
