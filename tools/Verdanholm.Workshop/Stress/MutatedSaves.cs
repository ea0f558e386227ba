/*
 * Damages a default profile at random and checks how the game starts on it. For each round Run has
 * Mutate spoil a fresh copy of the sound bytes, and WasSetAside boots on the result and tells
 * whether the save was loaded or put aside. A fault in the start, an unreadable file or too much
 * memory ends the run with an exception.
 */
using System.Diagnostics;
using Verdanholm.Content.Catalogues;
using Verdanholm.Engine.Storage;
using Verdanholm.Game.Profile;

namespace Verdanholm.Workshop.Stress;

/// <summary>Every damaged save must either load as a profile that can be saved again, or be set aside untouched.</summary>
public static class MutatedSaves
{
    const long MostBytesAllocated = 64 << 20;

    static readonly int[] NastyNumbers = [0, 1, -1, 255, 65_536, 50_000_000, int.MaxValue, int.MinValue];

    public static string Run(int count, int seed)
    {
        var dice = new Dice(seed);
        byte[] sound = ProfileWriter.Write(DefaultProfile.Create());
        (int setAside, long mostBytes, var longest) = (0, 0L, TimeSpan.Zero);
        for (int i = 0; i < count; i++)
        {
            byte[] damaged = Mutate(sound, dice);
            (long bytesBefore, long began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            setAside += WasSetAside(damaged) ? 1 : 0;
            mostBytes = Math.Max(mostBytes, GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, Stopwatch.GetElapsedTime(began).Ticks));
            if (mostBytes > MostBytesAllocated)
                throw new InvalidOperationException($"Save {i} made the game allocate {mostBytes >> 20} MB.");
        }

        return $"{count} saves: {count - setAside} loaded, {setAside} set aside; at most {mostBytes >> 10} KB and {longest.TotalMilliseconds:0} ms each";
    }

    /// <summary>One to four edits: flipped bits, nasty numbers, cuts and repeats.</summary>
    public static byte[] Mutate(byte[] original, Dice dice)
    {
        List<byte> bytes = [.. original];
        // Stops early once a cut leaves four bytes or fewer, since the range for the position
        // below would be empty.
        for (int edits = dice.Range(1, 5); edits > 0 && bytes.Count > sizeof(int); edits--)
        {
            // Keeps four bytes free from this position on, so that a whole int can be replaced
            // there: with 10 bytes it is 0 to 5.
            int at = dice.Range(0, bytes.Count - sizeof(int));
            int length = dice.Range(1, Math.Min(64, bytes.Count - at));
            switch (dice.Range(0, 8))
            {
                case 0:
                    // One cut in five takes everything to the end, like a file that was only
                    // partly written.
                    bytes.RemoveRange(at, dice.Chance(0.2f) ? bytes.Count - at : length);
                    break;
                case 1:
                    bytes.InsertRange(dice.Range(0, bytes.Count), bytes.GetRange(at, length));
                    break;
                case 2 or 3:
                    // Four bytes out and four in keep the length, so what follows stays where it
                    // was.
                    bytes.RemoveRange(at, sizeof(int));
                    bytes.InsertRange(at, BitConverter.GetBytes(dice.Pick(NastyNumbers)));
                    break;
                default:
                    // Half of the draws, 4 to 7, end here and flip a single bit.
                    bytes[at] ^= (byte)(1 << dice.Range(0, 8));
                    break;
            }
        }

        return [.. bytes];
    }

    static bool WasSetAside(byte[] save)
    {
        var files = new MemoryFiles();
        files.Write(ProfileOnly.SaveName, save);
        using (var stage = ProfileOnly.Start(files))
        {
            if (stage.FirstFault is { } fault)
                throw new InvalidOperationException("A damaged save broke the start.", fault);
        }

        // Whatever now lies under the save's name has to be readable, set aside or not; Read
        // throws otherwise.
        ProfileReader.Read(files.Read(ProfileOnly.SaveName));
        // Only a file with exactly the damaged bytes counts as set aside, so an altered copy does
        // not pass for one.
        if (files.Names.Any(name => name != ProfileOnly.SaveName && files.Read(name).SequenceEqual(save)))
            return true;

        // It was kept in place, so it has to have been readable.
        ProfileReader.Read(save);
        return false;
    }
}
