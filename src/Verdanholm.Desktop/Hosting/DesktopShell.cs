using System.ComponentModel;
using System.Diagnostics;
using Verdanholm.Engine.Platform;

namespace Verdanholm.Desktop.Hosting;

/// <summary>What the desktop does for the game outside its window.</summary>
sealed class DesktopShell : ILinkOpener
{
    public void Open(Uri address)
    {
        if (!TryStart(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }))
            Log.Warning($"Nothing here can open {address}.");
    }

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
