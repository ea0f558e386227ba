using System.Diagnostics.CodeAnalysis;

namespace Verdanholm.Engine.Storage;

/// <summary>The player's files, handled so that neither a crash nor a bad disk loses what was there. Nothing here throws.</summary>
public sealed class DataFolder(IFileStore files)
{
    /// <summary>No file of the game's comes near this size, so a larger one is not read.</summary>
    public const int LargestFile = 4 << 20;

    /// <summary>Files that could be neither read nor set aside. They are not written, or their content would be lost.</summary>
    readonly HashSet<string> stranded = [];

    readonly Dictionary<string, string?> unreadable = [];

    public static DataFolder Current => Stage.Current.Services.Get<DataFolder>();

    /// <summary>Where the player finds the folder, written as they would look for it; null when the files are not on a disk.</summary>
    public string? Location { get; init; }

    /// <summary>Whether any write of this run has failed.</summary>
    public bool HasFailedToWrite { get; private set; }

    /// <summary>The files of this run that could not be read, each with the name that it is kept under; null while it is still in its place.</summary>
    public IReadOnlyDictionary<string, string?> Unreadable => unreadable;

    public FileStamp? Stamp(string name)
    {
        FileStamp? stamp = null;
        Attempt(() => stamp = files.Stamp(name), $"Could not look at {name}");
        return stamp;
    }

    /// <summary>True also when it cannot be told, so that a doubt never leads to an overwrite.</summary>
    public bool Exists(string name)
    {
        bool exists = true;
        Attempt(() => exists = files.Stamp(name) is not null, $"Could not look at {name}");
        return exists;
    }

    /// <summary>The content of a file; null, with a log line, when it cannot be read.</summary>
    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        Attempt(
            () => bytes = files.Stamp(name)?.Length > LargestFile ? throw new IOException("it is far too large") : files.Read(name),
            $"Could not read {name}");
        return bytes;
    }

    /// <summary>
    /// Reads and decodes a file of the game's own. One that exists but cannot be used is set aside under another name.
    /// <paramref name="decode"/> rejects content by throwing or by returning null.
    /// </summary>
    public bool TryLoad<T>(string name, Func<byte[], T?> decode, [NotNullWhen(true)] out T? value) where T : class
    {
        value = null;
        if (!Exists(name))
            return false;

        string reason = "it holds nothing usable";
        try
        {
            value = Read(name) is { } bytes ? decode(bytes) : null;
        }
        catch (Exception exception)
        {
            // Decoders answer hostile bytes with every kind of exception, and all of them mean the same here.
            reason = exception.Message;
        }

        if (value is null)
            SetAside(name, reason);
        return value is not null;
    }

    /// <summary>Replaces a file whole or not at all.</summary>
    public bool Write(string name, byte[] bytes) => AttemptWrite(name, () =>
    {
        if (stranded.Contains(name))
            MoveAside(name);

        string temporary = name + ".tmp";
        try
        {
            files.Write(temporary, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Half a file is of no use, and on a full disk it holds the room that the next try needs.
            Attempt(() => files.Delete(temporary), $"Could not remove {temporary}");
            throw;
        }

        files.Move(temporary, name);
    });

    public bool Append(string name, byte[] bytes) => AttemptWrite(name, () => files.Append(name, bytes));

    public bool Rename(string from, string to) => AttemptWrite(to, () => files.Move(from, to));

    static bool Attempt(Action operation, string failure)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{failure}: {exception.Message}");
            return false;
        }
    }

    bool AttemptWrite(string name, Action operation)
    {
        bool written = Attempt(operation, $"Could not write {name}");
        HasFailedToWrite |= !written;
        return written;
    }

    void SetAside(string name, string reason)
    {
        Log.Warning($"{name} is unreadable: {reason}");
        stranded.Add(name);
        unreadable[name] = null;
        Attempt(() => MoveAside(name), $"Could not set {name} aside");
    }

    void MoveAside(string name)
    {
        if (files.Stamp(name) is not null)
        {
            string free = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{name}.unreadable-{n}").First(other => files.Stamp(other) is null);
            files.Move(name, free);
            unreadable[name] = free;
            Log.Warning($"{name} was set aside as {free}");
        }

        stranded.Remove(name);
    }
}
