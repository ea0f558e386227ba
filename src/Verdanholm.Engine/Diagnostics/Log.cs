namespace Verdanholm.Engine.Diagnostics;

public enum LogLevel
{
    /// <summary>Lines written every step. Test <see cref="Log.IsTracing"/> first, so that they cost nothing when off.</summary>
    Trace,
    Info,
    Warning,
    Error,
}

public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The log of the game that runs on this thread.</summary>
public static class Log
{
    public static bool IsTracing => Stage.CurrentOrNull?.Options.LogLevel == LogLevel.Trace;

    public static void Trace(string message) => Write(LogLevel.Trace, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, string message)
    {
        if (Stage.CurrentOrNull?.Options is { } options && level >= options.LogLevel)
            options.Log.Write(level, message);
    }
}
