/*
 * Suspends the X server's screen saver over a connection of its own, which the instance holds open
 * for as long as the hold lasts. TryTake checks for a display, opens it, makes sure that the
 * extension is there and only then suspends; each way out without a hold gives a reason. Dispose
 * resumes the screen saver and closes the connection.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Verdanholm.Desktop.Hosting.Awake;

/// <summary>
/// The X server's own screen saver, and the power saving that blanks the display, suspended until this connection lets go
/// or closes; a game that ends any way at all lets go with it.
/// </summary>
[SupportedOSPlatform("linux")]
sealed partial class X11ScreenSaver(nint display) : IDisposable
{
    const string Xlib = "libX11.so.6";
    const string Xss = "libXss.so.1";

    public static X11ScreenSaver? TryTake(out string why)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            why = "there is no X display";
            return null;
        }

        try
        {
            // A null name makes Xlib read DISPLAY itself, the variable checked above.
            nint display = XOpenDisplay(0);
            if (display == 0)
            {
                why = "the X display would not open";
                return null;
            }

            // Asked first because the suspend call returns nothing that would tell of a missing
            // extension. The event and error bases are not needed, as no events are listened for.
            if (XScreenSaverQueryExtension(display, out _, out _) == 0)
            {
                XCloseDisplay(display);
                why = "the X server has no screen saver extension";
                return null;
            }

            XScreenSaverSuspend(display, suspend: 1);
            // Xlib buffers requests, and nothing more is sent on this connection until Dispose, so
            // without the flush the suspension could sit unsent.
            XFlush(display);
            why = "the X server's screen saver and display power saving are suspended";
            return new X11ScreenSaver(display);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            why = $"the X screen saver library is missing ({problem.Message})";
            return null;
        }
    }

    public void Dispose()
    {
        XScreenSaverSuspend(display, suspend: 0);
        // Closing also sends what is still buffered, so the resume request needs no flush of its
        // own.
        XCloseDisplay(display);
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);

    [LibraryImport(Xss)]
    private static partial int XScreenSaverQueryExtension(nint display, out int eventBase, out int errorBase);

    [LibraryImport(Xss)]
    private static partial void XScreenSaverSuspend(nint display, int suspend);
}
