namespace Verdanholm.Desktop.Hosting;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    public const int LeastWidth = 320;
    public const int LeastHeight = 240;

    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Fullscreen { get; init; }
    public bool WaitsForScreen { get; init; } = true;

    /// <summary>Null leaves the choice to the graphics driver's kind.</summary>
    public Quality? Quality { get; init; }
}
