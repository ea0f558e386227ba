using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests;

/// <summary>Plays every script in tests/scenarios, except those that take pictures and so need a window.</summary>
public sealed class ScenarioTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "scenarios");

    public static TheoryData<string> Scripts =>
    [
        .. Directory.GetFiles(Folder, "*.play")
            .Where(path => !File.ReadLines(path).Any(line => line.StartsWith("shot ", StringComparison.Ordinal)))
            .Select(path => Path.GetFileName(path)),
    ];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Plays(string name)
    {
        using var game = new ScriptedGame();
        Script.Load(Path.Combine(Folder, name)).Play(game);
    }
}
