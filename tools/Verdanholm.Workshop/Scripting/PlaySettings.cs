using Verdanholm.Desktop.Hosting;
using Verdanholm.Engine.Storage;

namespace Verdanholm.Workshop.Scripting;

/// <summary>The surroundings of a scripted game. They outlast a restart.</summary>
public sealed record PlaySettings
{
    public IFileStore Files { get; init; } = new MemoryFiles();
    public DateTimeOffset Clock { get; init; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);
    public StageOptions Stage { get; init; } = new();

    /// <summary>Where <c>print</c> writes.</summary>
    public TextWriter Output { get; init; } = TextWriter.Null;

    public GameWindow? Window { get; init; }

    /// <summary>Runs on each new stage before the game boots, to swap services.</summary>
    public Action<Stage>? BeforeBoot { get; init; }
}
