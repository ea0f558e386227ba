using System.Runtime.Versioning;

namespace Verdanholm.Desktop.Hosting.Awake;

/// <summary>
/// On Linux the X server blanks the screen by itself, and a desktop session has a screen saver of its own besides, so both
/// are asked; either one is a hold.
/// </summary>
[SupportedOSPlatform("linux")]
sealed class LinuxHolds(IDisposable[] holds) : IDisposable
{
    public static LinuxHolds? TryTake(out string why)
    {
        var server = X11ScreenSaver.TryTake(out string serverWhy);
        var session = SessionScreenSaver.TryTake(out string sessionWhy);
        IDisposable[] holds = [.. new IDisposable?[] { server, session }.OfType<IDisposable>()];
        why = (server, session) switch
        {
            (null, null) => $"{serverWhy}, and {sessionWhy}",
            (not null, not null) => $"{serverWhy}, and {sessionWhy}",
            (not null, null) => $"{serverWhy} (not the session's: {sessionWhy})",
            _ => $"{sessionWhy} (not the X server's: {serverWhy})",
        };
        return holds.Length == 0 ? null : new LinuxHolds(holds);
    }

    public void Dispose() => Array.ForEach(holds, hold => hold.Dispose());
}
