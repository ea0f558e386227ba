/*
 * Runs DataHandler on a disk held in memory, in places behind FaultyFiles, which makes chosen
 * operations fail. A using block around Start is one session of the game; what survived is then
 * judged by starting again on the same disk or by reading the save with ProfileReader. The last
 * three tests hand over to the Workshop's stress runs, with fixed seeds and smaller or larger
 * counts.
 */
using Verdanholm.Engine.Storage;
using Verdanholm.Game.Profile;
using Verdanholm.Workshop.Stress;
using static Verdanholm.Workshop.Stress.ProfileOnly;

namespace Verdanholm.Game.Tests.Profile;

/// <summary>Whatever the disk does, the player keeps a whole profile.</summary>
public sealed class SaveSafetyTests
{
    [Fact]
    public void WhicheverFileOperationOfASaveFailsTheProfileIsWhollyOldOrWhollyNew()
    {
        HashSet<int> outcomes = [];
        // The budget grows by one operation a round until a session ends with some to spare. If a
        // session needs three, budgets 0 to 2 fail, 3 ends at zero and goes round once more, and 4
        // leaves one and stops the loop.
        for (int failing = 0; ; failing++)
        {
            var disk = new MemoryFiles();
            var faulty = new FaultyFiles(disk);
            using (Start(faulty))
            {
                // Set only after the start, so that loading the game uses up none of the budget.
                faulty.OperationsLeft = failing;
                DataHandler.Instance.IncreamentData("cash", 25);
                Assert.Equal(125, DataHandler.Instance.GetData("cash"));
            }

            // Starts on the bare disk, so reading back cannot fail and shows just what the broken
            // session left.
            using (Start(disk))
                outcomes.Add(DataHandler.Instance.GetData("cash"));
            Assert.DoesNotContain(disk.Names, name => name.Contains("unreadable"));
            if (faulty.OperationsLeft > 0)
                break;
        }

        // Both values must turn up: 100 alone would mean that nothing was ever saved, 125 alone
        // that no failure came early enough to matter.
        Assert.Equal([100, 125], outcomes.Order());
    }

    [Fact]
    public void ChangesThatCouldNotBeWrittenAreKeptAndSavedOnceTheDiskRecovers()
    {
        var disk = new MemoryFiles();
        var faulty = new FaultyFiles(disk);
        using (var stage = Start(faulty))
        {
            faulty.IsFull = true;
            DataHandler.Instance.IncreamentData("cash", 25);
            // Loading while the disk is full must not bring back the old 100 from the file in
            // place of the unsaved 125.
            DataHandler.Instance.Load();
            Assert.True(((MemoryLog)stage.Options.Log).Contains("Could not write GameData_1"));
            // A failed write leaves half a file behind, but deleting still works on a full disk.
            Assert.DoesNotContain(disk.Names, name => name.EndsWith(".tmp", StringComparison.Ordinal));

            faulty.IsFull = false;
            // A change to another counter is enough to save the waiting cash as well.
            DataHandler.Instance.IncreamentData("gold", 1);
        }

        Assert.Equal(125, ProfileReader.Read(disk.Read(SaveName)).player.playerData["cash"]);
    }

    [Fact]
    public void UnreadableSavesAreSetAsideOneAfterAnother()
    {
        var disk = new MemoryFiles();
        byte[][] garbage = [[1, 2, 3], []];
        foreach (byte[] bytes in garbage)
        {
            disk.Write(SaveName, bytes);
            using (Start(disk))
                DataHandler.Instance.IncreamentData("cash", 1);
        }

        Assert.Equal(garbage[0], disk.Read(SaveName + ".unreadable-1"));
        Assert.Equal(garbage[1], disk.Read(SaveName + ".unreadable-2"));
        // The second session finds an empty file instead of the first one's save, so it counts
        // from the default 100 again and ends at 101, not 102.
        Assert.Equal(101, ProfileReader.Read(disk.Read(SaveName)).player.playerData["cash"]);
    }

    [Fact]
    public void CountersSaturateAndEachChangeReloadsTheProfile()
    {
        using var stage = Start(new MemoryFiles());
        var profile = DataHandler.Instance;
        var before = profile.GetGetByID("Velociraptor");

        profile.IncreamentData("cash", int.MaxValue);
        profile.IncreamentData("gold", -15);

        // Unchecked, 100 + int.MaxValue would wrap round to -2147483549. Gold starts at 10 and may
        // go below zero: 10 - 15 = -5.
        Assert.Equal((int.MaxValue, -5), (profile.GetData("cash"), profile.GetData("gold")));
        Assert.NotSame(before, profile.GetGetByID("Velociraptor"));
    }

    [Fact]
    public void MutatedSavesLoadOrAreSetAside() => Assert.DoesNotContain(" 0 ", MutatedSaves.Run(count: 3000, seed: 1));

    [Fact]
    public void AProcessKilledWhileSavingLeavesAWholeProfile() => KilledSaver.Run(count: 6, seed: 1);

    [Fact]
    public void GarbageBesideTheSaveNeitherStopsTheGameNorReachesTheProfile() => GarbageFiles.Run(count: 60, seed: 1);
}
