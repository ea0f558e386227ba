/*
 * Maps the store's operations onto System.IO calls under one folder, which is created when
 * something is first written or appended, not when the object is made.
 */
namespace Verdanholm.Engine.Storage;

/// <summary>A real folder.</summary>
public sealed class DiskFiles(string folder) : IFileStore
{
    public FileStamp? Stamp(string name) =>
        new FileInfo(PathOf(name)) is { Exists: true } file ? new FileStamp(file.Length, file.LastWriteTimeUtc.Ticks) : null;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var stream = File.Create(PathToWrite(name));
        stream.Write(bytes);
        // Without this the bytes could still sit in the operating system's cache on return, and
        // IFileStore.Write promises that they are on the disk.
        stream.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(PathToWrite(name), bytes);

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    string PathOf(string name) => Path.Combine(folder, name);

    string PathToWrite(string name)
    {
        Directory.CreateDirectory(folder);
        return PathOf(name);
    }
}
