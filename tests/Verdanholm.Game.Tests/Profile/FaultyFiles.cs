using Verdanholm.Engine.Storage;

namespace Verdanholm.Game.Tests.Profile;

/// <summary>A disk that fills up, or dies for good after a number of operations. A failed write leaves half a file.</summary>
sealed class FaultyFiles(IFileStore disk) : IFileStore
{
    public int OperationsLeft { get; set; } = int.MaxValue;
    public bool IsFull { get; set; }

    public FileStamp? Stamp(string name) => Alive().Stamp(name);

    public byte[] Read(string name) => Alive().Read(name);

    public void Append(string name, ReadOnlySpan<byte> bytes) => Alive().Append(name, IsFull ? throw new IOException("full") : bytes);

    public void Move(string from, string to) => Alive().Move(from, to);

    public void Delete(string name) => Alive().Delete(name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (OperationsLeft >= 0)
            disk.Write(name, bytes[..(bytes.Length / 2)]);
        Alive().Write(name, IsFull ? throw new IOException("full") : bytes);
    }

    IFileStore Alive() => --OperationsLeft >= 0 ? disk : throw new IOException("the disk is gone");
}
