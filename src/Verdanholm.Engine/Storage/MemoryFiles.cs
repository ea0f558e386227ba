/*
 * Keeps files as byte arrays in a dictionary, stamped with a running count of writes instead of a
 * clock.
 */
namespace Verdanholm.Engine.Storage;

/// <summary>A folder that lasts as long as this object, for games that should leave nothing behind.</summary>
public sealed class MemoryFiles : IFileStore
{
    readonly Dictionary<string, (byte[] Bytes, long WrittenAt)> files = [];
    /// <summary>
    /// Rises with each write, so two quick writes of equal length still give different stamps.
    /// </summary>
    long writeCount;

    public IEnumerable<string> Names => files.Keys;

    public FileStamp? Stamp(string name) => files.TryGetValue(name, out var file) ? new FileStamp(file.Bytes.Length, file.WrittenAt) : null;

    public byte[] Read(string name) => files.TryGetValue(name, out var file) ? file.Bytes : throw new FileNotFoundException(null, name);

    public void Write(string name, ReadOnlySpan<byte> bytes) => files[name] = (bytes.ToArray(), ++writeCount);

    /// <summary>
    /// A missing name gives a default tuple with null Bytes, so the append starts from nothing and
    /// creates the file.
    /// </summary>
    public void Append(string name, ReadOnlySpan<byte> bytes) => Write(name, [.. files.GetValueOrDefault(name).Bytes ?? [], .. bytes]);

    public void Delete(string name) => files.Remove(name);

    public void Move(string from, string to)
    {
        Write(to, Read(from));
        files.Remove(from);
    }
}
