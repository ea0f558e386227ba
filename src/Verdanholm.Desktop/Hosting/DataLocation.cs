using Verdanholm.Engine.Storage;

namespace Verdanholm.Desktop.Hosting;

/// <summary>The data folder on disk, held against a second copy of the game, with the run's log in it.</summary>
sealed class DataLocation : IDisposable
{
    const string LockName = "game.lock";
    const string LogName = "game.log";

    readonly FileStream? claim;
    readonly TextWriter logFile;

    DataLocation(string folder, FileStream? claim)
    {
        this.claim = claim;
        Files = new DiskFiles(folder);
        logFile = Try(() => File.CreateText(Path.Combine(folder, LogName))) ?? Console.Error;
        Log = new TextLog(logFile);
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Verdanholm");

    public IFileStore Files { get; }
    public ILogSink Log { get; }

    /// <summary>Null when another running game holds the folder. A folder that cannot be written is no reason not to play.</summary>
    public static DataLocation? Claim(string folder)
    {
        string path = Path.Combine(folder, LockName);
        Try(() => Directory.CreateDirectory(folder));

        // Opened only to read, so that an existing file can refuse for one reason alone: someone else holds it.
        var claim = Try(() => new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), out var failure);
        return failure is IOException && File.Exists(path) ? null : new DataLocation(folder, claim);
    }

    public void Dispose()
    {
        // The log flushes every line, so a full disk has already been met and there is nothing left to lose.
        Try(() =>
        {
            logFile.Dispose();
            return logFile;
        });
        claim?.Dispose();
    }

    static T? Try<T>(Func<T> operation) where T : class => Try(operation, out _);

    static T? Try<T>(Func<T> operation, out Exception? failure) where T : class
    {
        failure = null;
        try
        {
            return operation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            failure = exception;
            return null;
        }
    }
}
