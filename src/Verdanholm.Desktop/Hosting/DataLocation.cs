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
        Shown = ShownAs(Path.GetFullPath(folder), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), !OperatingSystem.IsWindows());
        logFile = Try(() => File.CreateText(Path.Combine(folder, LogName))) ?? Console.Error;
        Log = new TextLog(logFile);
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Verdanholm");

    public IFileStore Files { get; }
    public ILogSink Log { get; }

    /// <summary>The folder as the player would look for it, to be named in the game's messages.</summary>
    public string Shown { get; }

    /// <summary>Null when another running game holds the folder. A folder that cannot be written is no reason not to play.</summary>
    public static DataLocation? Claim(string folder)
    {
        string path = Path.Combine(folder, LockName);
        Try(() => Directory.CreateDirectory(folder));

        // Opened only to read, so that an existing file can refuse for one reason alone: someone else holds it.
        var claim = Try(() => new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), out var failure);
        return failure is IOException && File.Exists(path) ? null : new DataLocation(folder, claim);
    }

    /// <summary>
    /// A folder in the home folder starts with <c>~</c> where the shell writes it so; Windows has no such short form, and a
    /// player there is better served by the whole path that Explorer shows and accepts.
    /// </summary>
    public static string ShownAs(string folder, string home, bool homeAsTilde)
    {
        string trimmed = Path.TrimEndingDirectorySeparator(home);
        if (!homeAsTilde || trimmed.Length == 0 || trimmed == Path.GetPathRoot(trimmed))
            return folder;
        if (folder == trimmed)
            return "~";
        return folder.StartsWith(trimmed + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? "~" + folder[trimmed.Length..] : folder;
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
