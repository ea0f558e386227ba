namespace Verdanholm.Engine.Scenes;

/// <summary>How to make a scene.</summary>
/// <param name="Name">What the rules load it by.</param>
/// <param name="Build">Creates and wires the nodes, on the game's thread. It should be quick.</param>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>
    /// The slow work that <see cref="Build"/> relies on, such as filling caches of meshes and sounds.
    /// The jobs run side by side on other threads, so they must not touch the stage.
    /// </summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}
