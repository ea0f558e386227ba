namespace Verdanholm.Engine.Storage;

/// <summary>The bare operations on one flat folder of files. Any of them may throw an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    /// <summary>The size and time of a file, or null when there is none.</summary>
    FileStamp? Stamp(string name);

    byte[] Read(string name);

    /// <summary>Creates or truncates a file, and returns once the bytes are on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, over any file that has the new name.</summary>
    void Move(string from, string to);

    /// <summary>Removes a file; one that is not there is no error.</summary>
    void Delete(string name);
}

/// <summary>Differs whenever a file has been changed.</summary>
public readonly record struct FileStamp(long Length, long WrittenAt);
