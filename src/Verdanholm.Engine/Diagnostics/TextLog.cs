namespace Verdanholm.Engine.Diagnostics;

/// <summary>Writes lines to a file or a console. A log that cannot be written must not stop the game.</summary>
public sealed class TextLog(TextWriter writer) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        try
        {
            writer.WriteLine($"[{level.ToString().ToLowerInvariant()}] {message}");
            writer.Flush();
        }
        catch (IOException)
        {
            // There is nowhere left to report it.
        }
    }
}
