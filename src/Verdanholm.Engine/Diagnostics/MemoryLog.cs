namespace Verdanholm.Engine.Diagnostics;

/// <summary>Keeps every line, for a game that has nowhere to write.</summary>
public sealed class MemoryLog : ILogSink
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public void Write(LogLevel level, string message) => Lines.Add((level, message));

    public bool Contains(string text) => Lines.Exists(line => line.Message.Contains(text, StringComparison.Ordinal));
}
