/*
 * Puts a shell script in the notifier's place and has DesktopShell run it, so that the arguments
 * it receives can be read back from a file. A second file, named in commands inside the title,
 * would appear only if a shell had run them.
 */
using System.Runtime.Versioning;
using Verdanholm.Desktop.Hosting;
using Verdanholm.Engine.Services;

namespace Verdanholm.Desktop.Tests;

/// <summary>A notification's texts reach the desktop's notifier word for word, and never pass through a shell.</summary>
public sealed class NotifierTests : IDisposable
{
    const int PatienceMilliseconds = 10_000;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("verdanholm-notifier-");

    public void Dispose() => folder.Delete(recursive: true);

    // The desktop's notifier is a Linux program, like the display these tests run on.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void TextsThatAShellWouldRunArriveAsTheyAre()
    {
        string shown = Place("shown"), planted = Place("planted"), notifier = Place("notifier");
        // Writes one argument per line, and renames the file only when it is complete, so the wait
        // below cannot catch it half written.
        File.WriteAllText(notifier, $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{shown}.part' && mv '{shown}.part' '{shown}'\n");
        File.SetUnixFileMode(notifier, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // The text begins like an option, which is why a bare "--" is expected ahead of the title.
        string title = $"Crate $(touch {planted}); `touch {planted}`", text = "--help & 'single' \"double\" | cat";

        Assert.True(new DesktopShell(notifier).TryShow(new Notification(title, text)));
        Assert.True(SpinWait.SpinUntil(() => File.Exists(shown), PatienceMilliseconds), "the notifier was never run");

        Assert.Equal(["--app-name=Verdanholm", "--", title, text], File.ReadAllLines(shown));
        Assert.False(File.Exists(planted));
    }

    /// <summary>
    /// A program that does not exist must give false, not an exception.
    /// </summary>
    [Fact]
    public void WithoutANotifierItSaysSo() =>
        Assert.False(new DesktopShell(Place("missing")).TryShow(new Notification("Title", "Text")));

    string Place(string name) => Path.Combine(folder.FullName, name);
}
