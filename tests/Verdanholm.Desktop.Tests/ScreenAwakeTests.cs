using Verdanholm.Desktop.Hosting.Awake;
using Verdanholm.Engine.Diagnostics;

namespace Verdanholm.Desktop.Tests;

/// <summary>While the game runs the screen neither dims nor sleeps, and where nothing can see to that the game plays on.</summary>
public sealed class ScreenAwakeTests : IDisposable
{
    const string Held = "Keeping the screen awake: ";
    const string NotHeld = "The screen may dim or sleep while the game runs: ";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("verdanholm-data-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheKeeperHoldsOnceLetsGoAndTellsOfAFailureOnce()
    {
        var log = new MemoryLog();
        // Take returns whatever this variable holds at the time of the call, so the test can swap
        // in a second hold later.
        var hold = new Hold();
        int takes = 0;
        IDisposable? Take(out string why)
        {
            (takes, why) = (takes + 1, "held");
            return hold;
        }

        using (var keeper = new ScreenKeeper(log, Take))
        {
            keeper.Follow(true);
            // A repeated request must not take a second hold, which would raise the count to two.
            keeper.Follow(true);
            Assert.Equal((1, false), (takes, hold.Released));
            keeper.Follow(false);
            Assert.True(hold.Released);
            // The first hold is already released, so a new one is needed to show that disposing of
            // the keeper lets go as well.
            hold = new Hold();
            keeper.Follow(true);
        }

        Assert.Equal((2, true), (takes, hold.Released));
        Assert.All(log.Lines, line => Assert.Equal(Held + "held.", line.Message));

        static IDisposable? Refuse(out string why)
        {
            why = "nothing here";
            return null;
        }

        var failures = new MemoryLog();
        using (var keeper = new ScreenKeeper(failures, Refuse))
        {
            // Three requests in a row are refused, and the single warning below shows that the
            // failure is not logged again in each frame.
            for (int frame = 0; frame < 3; frame++)
                keeper.Follow(true);
        }

        Assert.Equal((LogLevel.Warning, NotHeld + "nothing here."), Assert.Single(failures.Lines));
    }

    // Without a session bus it is the X server that blanks the screen, and one without its screen saver extension leaves
    // nothing to ask.
    [Theory]
    [InlineData(Held + "the X server's screen saver and display power saving are suspended")]
    [InlineData(NotHeld + "the X server has no screen saver extension", "-extension", "MIT-SCREEN-SAVER")]
    public void TheRunningGameHoldsTheScreenOrSaysOnceThatItCannot(string line, params string[] server)
    {
        using var display = new VirtualDisplay(server);
        using var game = new RunningGame(display, folder.FullName, [], ("DBUS_SESSION_BUS_ADDRESS", null!));
        game.AwaitLog("Entered MainMenu.");

        // Lines of both kinds are gathered before Assert.Single, so silence, a repeat, or a
        // success next to a failure would fail the test.
        var said = game.Log.Split('\n').Where(text => text.Contains(Held, StringComparison.Ordinal) || text.Contains(NotHeld, StringComparison.Ordinal));
        Assert.Contains(line, Assert.Single(said), StringComparison.Ordinal);
    }

    sealed class Hold : IDisposable
    {
        public bool Released { get; private set; }

        public void Dispose() => Released = true;
    }
}
