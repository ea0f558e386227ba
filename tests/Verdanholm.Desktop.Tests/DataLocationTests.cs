/*
 * Checks how DataLocation.ShownAs writes a folder for the player, with the home folder shortened
 * to a tilde where that is asked for.
 */
using Verdanholm.Desktop.Hosting;

namespace Verdanholm.Desktop.Tests;

public sealed class DataLocationTests
{
    /// <summary>
    /// Home must match whole folder names, so /home/anna is not inside /home/ann. A home of "/" or
    /// "" shortens nothing.
    /// </summary>
    [Theory]
    [InlineData("/home/ann/.local/share/Verdanholm", "/home/ann", true, "~/.local/share/Verdanholm")]
    [InlineData("/home/ann", "/home/ann/", true, "~")]
    [InlineData("/home/anna/Verdanholm", "/home/ann", true, "/home/anna/Verdanholm")]
    [InlineData("/srv/games/Verdanholm", "/home/ann", true, "/srv/games/Verdanholm")]
    [InlineData("/home/ann/Verdanholm", "/home/ann", false, "/home/ann/Verdanholm")]
    [InlineData("/Verdanholm", "/", true, "/Verdanholm")]
    [InlineData("/Verdanholm", "", true, "/Verdanholm")]
    public void TheFolderIsNamedAsThePlayerWouldLookForIt(string folder, string home, bool homeAsTilde, string shown) =>
        Assert.Equal(shown, DataLocation.ShownAs(folder, home, homeAsTilde));
}
