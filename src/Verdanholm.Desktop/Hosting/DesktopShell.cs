using System.ComponentModel;
using System.Diagnostics;
using Verdanholm.Engine.Platform;
using Verdanholm.Engine.Services;

namespace Verdanholm.Desktop.Hosting;

/// <summary>What the desktop does for the game outside its window.</summary>
/// <param name="notifier">The program that puts a notification on the desktop.</param>
public sealed class DesktopShell(string notifier = "notify-send") : ILinkOpener, INotifier
{
    public void Open(Uri address)
    {
        if (!TryStart(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }))
            Log.Warning($"Nothing here can open {address}.");
    }

    // The texts are arguments of their own, behind "--", so nothing in them can be taken for an option or a command.
    public bool TryShow(Notification notification) => OperatingSystem.IsLinux()
        && TryStart(new ProcessStartInfo(notifier, ["--app-name=Verdanholm", "--", notification.Title, notification.Text]));

    static bool TryStart(ProcessStartInfo program)
    {
        try
        {
            Process.Start(program)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
