namespace Verdanholm.Engine.Services;

/// <summary>What the game runs on.</summary>
public sealed class Machine
{
    public static Machine Current => Stage.Current.Local<Machine>();

    /// <summary>Tells this machine from others without giving its name away.</summary>
    public string Id { get; } = Dice.SeedOf(Environment.MachineName).ToString("X8");

    public long MemoryMegabytes { get; set; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
}
