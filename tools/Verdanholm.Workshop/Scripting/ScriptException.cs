namespace Verdanholm.Workshop.Scripting;

/// <summary>Ends a script: either the script is wrong, or the game is.</summary>
public sealed class ScriptException : Exception
{
    ScriptException(int exitCode, string message) : base(message) => ExitCode = exitCode;

    public int ExitCode { get; }

    public static ScriptException BadLine(string message) => new(ExitCodes.BadUsage, message);

    public static ScriptException Failed(string message) => new(ExitCodes.Failed, message);

    public ScriptException At(string file, int line) => new(ExitCode, $"{file}:{line}: {Message}");
}
