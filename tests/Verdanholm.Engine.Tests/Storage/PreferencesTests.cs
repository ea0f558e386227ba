/*
 * Checks how preferences survive damaged files and failed writes, using an in-memory disk that
 * outlives the games opened on it. A test opens a `Stage` over that disk, changes
 * `Preferences.Current`, disposes the stage so that pending changes are written, and opens another
 * to see what was kept. `FailingFiles` wraps the same disk to make writes fail on demand.
 */
using System.Text;
using Verdanholm.Engine.Storage;

namespace Verdanholm.Engine.Tests.Storage;

/// <summary>The preferences file goes the way of the save: whole or not at all, and never lost to a bad read.</summary>
public sealed class PreferencesTests
{
    readonly MemoryFiles disk = new();

    /// <summary>
    /// The three contents fail differently: JSON that breaks off, a fraction as a value, and an
    /// array where an object is needed.
    /// </summary>
    [Theory]
    [InlineData("{ \"volume\": ")]
    [InlineData("{ \"volume\": 0.5 }")]
    [InlineData("[1, 2]")]
    public void AnUnreadableFileIsSetAsideAndTheGameStartsWithNone(string content)
    {
        disk.Write(Preferences.FileName, Encoding.UTF8.GetBytes(content));

        using (var game = Open())
        {
            Assert.False(Preferences.Current.Has("volume"));
            Preferences.Current.SetInt("volume", 3);
            Assert.True(((MemoryLog)game.Options.Log).Contains("preferences.json is unreadable"));
        }

        // The old content must survive unchanged under the new name, although the game has since
        // saved its own preferences.
        Assert.Equal(content, Encoding.UTF8.GetString(disk.Read(Preferences.FileName + ".unreadable-1")));
        using (Open())
            Assert.Equal((3, "fallback"), (Preferences.Current.GetInt("volume"), Preferences.Current.GetString("volume", "fallback")));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgainAsTheGameCloses()
    {
        var failing = new FailingFiles(disk);
        using (Open(failing))
        {
            Preferences.Current.SetString("name", "Ada");
            Preferences.Current.Save();
        }

        using (var game = Open(failing))
        {
            failing.Broken = true;
            Preferences.Current.SetString("name", "Bea");
            // The tick attempts the pending write, which fails. "Ada" must still be in the file,
            // and the change must stay pending so that disposal, with the disk mended, can write
            // "Bea".
            game.Tick(GameTime.NominalFrame);
            Assert.True(((MemoryLog)game.Options.Log).Contains("Could not write preferences.json"));
            Assert.Contains("\"Ada\"", Encoding.UTF8.GetString(disk.Read(Preferences.FileName)));
            failing.Broken = false;
        }

        using (Open())
            Assert.Equal("Bea", Preferences.Current.GetString("name"));
    }

    Stage Open(IFileStore? files = null)
    {
        var game = new Stage();
        // The folder is set before a test touches `Preferences.Current`, so loading reads from the
        // chosen store.
        game.Services.Set(new DataFolder(files ?? disk));
        return game;
    }

    /// <summary>Fails every write while broken, halfway through, as a full disk does.</summary>
    sealed class FailingFiles(IFileStore disk) : IFileStore
    {
        public bool Broken { get; set; }

        public FileStamp? Stamp(string name) => disk.Stamp(name);

        public byte[] Read(string name) => disk.Read(name);

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            // Half the bytes land before the exception, so a save written straight over the old
            // file would destroy it and the check for "Ada" would fail.
            disk.Write(name, Broken ? bytes[..(bytes.Length / 2)] : bytes);
            if (Broken)
                throw new IOException("the disk is full");
        }

        public void Append(string name, ReadOnlySpan<byte> bytes) => disk.Append(name, bytes);

        public void Move(string from, string to) => disk.Move(from, to);

        public void Delete(string name) => disk.Delete(name);
    }
}
