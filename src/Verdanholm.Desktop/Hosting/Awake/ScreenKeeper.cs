namespace Verdanholm.Desktop.Hosting.Awake;

/// <summary>
/// Holds off the screen saver and the display's sleep for as long as the game asks, by the desktop's own means. Where there
/// are none, the game plays on, and the log says so once.
/// </summary>
/// <param name="take">Takes a hold, or says why there is none; the platform's own by default.</param>
sealed class ScreenKeeper(ILogSink log, ScreenKeeper.Taker? take = null) : IDisposable
{
    public delegate IDisposable? Taker(out string why);

    readonly Taker taker = take ?? Take;
    IDisposable? hold;
    bool triedInVain;

    public void Follow(bool keepAwake)
    {
        if (!keepAwake)
        {
            Release();
            return;
        }

        if (hold is not null || triedInVain)
            return;

        hold = taker(out string why);
        triedInVain = hold is null;
        log.Write(hold is null ? LogLevel.Warning : LogLevel.Info, hold is null
            ? $"The screen may dim or sleep while the game runs: {why}."
            : $"Keeping the screen awake: {why}.");
    }

    public void Dispose() => Release();

    void Release()
    {
        hold?.Dispose();
        (hold, triedInVain) = (null, false);
    }

    static IDisposable? Take(out string why)
    {
        if (OperatingSystem.IsWindows())
            return ExecutionState.TryTake(out why);
        if (OperatingSystem.IsMacOS())
            return PowerAssertion.TryTake(out why);
        if (OperatingSystem.IsLinux())
            return LinuxHolds.TryTake(out why);

        why = "this system has no means that the game knows of";
        return null;
    }
}
