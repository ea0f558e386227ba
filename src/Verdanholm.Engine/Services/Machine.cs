namespace Verdanholm.Engine.Services;

/// <summary>What the game runs on.</summary>
public sealed class Machine
{
    public static Machine Current => Stage.Current.Local<Machine>();

    public long MemoryMegabytes { get; set; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
}
