namespace Verdanholm.Engine;

/// <summary>What a host decides before a game begins.</summary>
public sealed record StageOptions
{
    public int Seed { get; init; } = 1;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public ILogSink Log { get; init; } = new MemoryLog();
    public LogLevel LogLevel { get; init; } = LogLevel.Info;
    public string Version { get; init; } = typeof(StageOptions).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// Whether a scene load blocks until its content is made. That keeps the frame count of a load, and so the whole
    /// run, the same on every machine. A player's window turns it off and keeps drawing instead.
    /// </summary>
    public bool BlockOnLoads { get; init; } = true;

    /// <summary>Binds the developer keys.</summary>
    public bool Debug { get; init; }

    /// <summary>Shows the on-screen sticks.</summary>
    public bool Touch { get; init; }
}
