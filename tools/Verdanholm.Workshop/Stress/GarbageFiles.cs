/*
 * Starts the game repeatedly on data folders whose side files hold garbage, and checks that the
 * player's holdings stay as they were. BootSound makes a healthy folder and a text of its profile;
 * each round of Run copies that folder, spoils some files, boots the copy to the menu and compares
 * the new text with the healthy one. One seeded Dice makes the choices, so the order of its draws
 * decides what later rounds get. A failed boot, a changed profile or too much memory ends the run
 * with an exception.
 */
using System.Diagnostics;
using System.Text;
using Verdanholm.Engine.Services;
using Verdanholm.Engine.Storage;
using Verdanholm.Game.Profile;
using Dino.DailyTasks;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Stress;

/// <summary>
/// Fills the data files beside the save with garbage and starts the game on them. It must reach the menu, and the
/// profile must come through as it went in: those files hold settings and tallies, never the player's wealth.
/// </summary>
public static class GarbageFiles
{
    const long MostBytesAllocated = 512L << 20;
    const float LongestBootSeconds = 60f;

    static readonly string[] Others =
        [Preferences.FileName, DailyTaskSaveData.FileName, FileRemoteConfig.FileName, FileNotifications.FileName, FileAnalytics.FileName];

    /// <summary>
    /// Each entry builds its bytes only when called, so the 8 MB string exists only in rounds that
    /// pick it. The last entry writes one object a line and puts a stray brace after objects 0, 7,
    /// 14 and so on, so the line after such an object opens with two braces.
    /// </summary>
    static readonly Func<Dice, byte[]>[] Kinds =
    [
        _ => [],
        dice => RandomBytes(dice, dice.Range(1, 4096)),
        _ => "\0\0\0\0"u8.ToArray(),
        _ => "{"u8.ToArray(),
        _ => "[1, 2, "u8.ToArray(),
        _ => "null"u8.ToArray(),
        _ => "\"text\""u8.ToArray(),
        _ => "[]"u8.ToArray(),
        _ => "{\"a\": {\"b\": [1, {\"c\": null}]}, \"direct_start\": \"yes\", \"try_dino\": 7}"u8.ToArray(),
        _ => "{\"DR_Streak\": -99999999999, \"DR_LastClaim\": \"never\", \"FirstLaunchDate\": \"9999-99-99\"}"u8.ToArray(),
        _ => "[{\"title\": null, \"dueAt\": \"yesterday\"}, 3, \"x\"]"u8.ToArray(),
        _ => "{\"tasks\": [{\"type\": 99, \"progress\": -5, \"target\": 0}], \"date\": 12}"u8.ToArray(),
        _ => Encoding.UTF8.GetBytes(new string('[', 100_000) + new string(']', 100_000)),
        _ => Encoding.UTF8.GetBytes("{\"k\": \"" + new string('x', 8 << 20) + "\"}"),
        dice => Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, dice.Range(1, 2000)).Select(i => $"{{\"name\": \"e{i}\"}}\n{(i % 7 == 0 ? "{" : "")}"))),
    ];

    public static string Run(int count, int seed)
    {
        var dice = new Dice(seed);
        var (sound, profile) = BootSound();
        (long mostBytes, var longest) = (0L, TimeSpan.Zero);
        for (int i = 0; i < count; i++)
        {
            var files = Copy(sound);
            string spoiled = "";
            // Each file has an even chance; if none is drawn, the default makes sure that one is
            // spoiled. That default is picked on every round, needed or not, so it always uses up
            // a draw.
            foreach (string name in Others.Where(_ => dice.Chance(0.5f)).DefaultIfEmpty(dice.Pick(Others)))
            {
                files.Write(name, dice.Pick(Kinds)(dice));
                spoiled += name + " ";
            }

            (long bytesBefore, long began) = (GC.GetTotalAllocatedBytes(), Stopwatch.GetTimestamp());
            string after = BootToMenu(files, $"round {i}, garbage in {spoiled}");
            // The count covers the whole process, so work on the game's other threads is included,
            // while the garbage itself was built before the first reading.
            mostBytes = Math.Max(mostBytes, GC.GetTotalAllocatedBytes() - bytesBefore);
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, Stopwatch.GetElapsedTime(began).Ticks));
            if (after != profile)
                throw new InvalidOperationException($"Round {i}: garbage in {spoiled}changed the profile:\n{after}\ninstead of\n{profile}");
            if (mostBytes > MostBytesAllocated)
                throw new InvalidOperationException($"Round {i}: garbage in {spoiled}made the game allocate {mostBytes >> 20} MB.");
        }

        return $"{count} starts on garbage: each reached the menu with the profile unchanged; at most {mostBytes >> 20} MB and "
            + $"{longest.TotalSeconds:0.0} s each";
    }

    /// <summary>A data folder as a returning player leaves it, and the profile that it holds.</summary>
    static (MemoryFiles Files, string Profile) BootSound()
    {
        // The expected profile comes from a second boot on a copy, so it has been through a load
        // just like the profile of every round, and the folder handed back is not the one that
        // boot ran on.
        var files = new MemoryFiles();
        using (var game = new ScriptedGame(new PlaySettings { Files = files }))
            game.Play("start menu");
        return (files, BootToMenu(Copy(files), "a sound folder"));
    }

    static string BootToMenu(MemoryFiles files, string what)
    {
        using var game = new ScriptedGame(new PlaySettings { Files = files });
        try
        {
            game.Play("start menu");
        }
        catch (ScriptException failure)
        {
            throw new InvalidOperationException($"With {what}: {failure.Message}");
        }

        // Read before the using disposes of the game whose data this is.
        return Describe(DataHandler.Instance.data);
    }

    /// <summary>What the player owns: the parts of the profile that no other file may change.</summary>
    static string Describe(GameData data) =>
        string.Join(", ", data.player.playerData.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}"))
        + "; " + string.Join(", ", data.dinos.Select(dino => $"{dino.dinoName} {dino.unlocked} {dino.bought} {string.Join("", dino.dinoSkins)}"));

    static MemoryFiles Copy(MemoryFiles from)
    {
        var copy = new MemoryFiles();
        foreach (string name in from.Names)
            copy.Write(name, from.Read(name));
        return copy;
    }

    static byte[] RandomBytes(Dice dice, int length)
    {
        var bytes = new byte[length];
        for (int i = 0; i < length; i++)
            bytes[i] = (byte)dice.Range(0, 256);
        return bytes;
    }
}
