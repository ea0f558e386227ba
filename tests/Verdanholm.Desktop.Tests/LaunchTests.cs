/*
 * Starts the executable under conditions that it must refuse, and leaves the verdict to
 * AssertRefused. A bad option is expected to end it with code 2, and a missing display, an old
 * driver or a data folder in use with code 1.
 */
namespace Verdanholm.Desktop.Tests;

/// <summary>When the game cannot start, it says why in one line.</summary>
public sealed class LaunchTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("verdanholm-data-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The bad options also run without a display, so their code 2 shows that options are checked
    /// before a display is sought.
    /// </summary>
    [Theory]
    [InlineData("--size 12", 2, "--size takes WxH")]
    [InlineData("--quality ultra", 2, "--quality takes full or lean")]
    [InlineData("--fly", 2, "--fly")]
    [InlineData("--touch", 1, "no display")]
    public void WithABadOptionOrNoDisplay(string arguments, int exitCode, string reason)
    {
        using var game = new RunningGame(null, folder.FullName, arguments.Split(' '));
        AssertRefused(game, exitCode, reason);
    }

    [Fact]
    public void WithAnOldGraphicsDriver()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, folder.FullName, [], ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefused(game, 1, "OpenGL 3.3");
    }

    [Fact]
    public void WhileAnotherCopyHasTheDataFolder()
    {
        using var display = new VirtualDisplay();
        using var first = new RunningGame(display, folder.FullName, []);
        // Without this wait the two processes would race for the folder, and the first might be
        // the one refused.
        first.AwaitLog("DataHandler before scene load.");

        using var second = new RunningGame(display, folder.FullName, []);
        AssertRefused(second, 1, "already running");
    }

    static void AssertRefused(RunningGame game, int exitCode, string reason)
    {
        var (code, errors) = game.AwaitExit();
        // AwaitExit has trimmed the last line break, so a second piece here means a second line of
        // errors.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
        Assert.Equal(exitCode, code);
    }
}
