namespace Verdanholm.Engine.Scenes;

/// <summary>The scenes that a game knows, and those of them that are loaded side by side.</summary>
public sealed partial class SceneList
{
    readonly Stage stage;
    readonly Dictionary<string, SceneDefinition> definitions = [];
    readonly Dictionary<string, Task[]> preparations = [];
    readonly List<Scene> loaded = [];
    readonly Queue<SceneOperation> operations = new();

    internal SceneList(Stage stage)
    {
        this.stage = stage;
        Active = Lasting;
        loaded.Add(Lasting);
        Lasting.Wake();
    }

    /// <summary>Holds the nodes that outlive every other scene.</summary>
    public Scene Lasting { get; } = new("Lasting");

    /// <summary>The scene that new nodes join.</summary>
    public Scene Active { get; set; }

    public IReadOnlyList<Scene> Loaded => loaded;

    public void Define(SceneDefinition definition)
    {
        definitions[definition.Name] = definition;
        preparations.Remove(definition.Name);
    }

    public Scene? Named(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Starts making a scene's content in the background, ahead of its load.</summary>
    public Task Prepare(string name) => Task.WhenAll(JobsOf(name));

    /// <summary>Loads a scene beside the others once its content is ready, in the next frame at the earliest.</summary>
    public SceneOperation Load(string name, bool makeActive = false) => Begin(JobsOf(name), () =>
    {
        var scene = Build(definitions[name]);
        Active = makeActive ? scene : Active;
    });

    public Scene LoadNow(string name)
    {
        Task.WaitAll(JobsOf(name));
        return Build(definitions[name]);
    }

    public SceneOperation Unload(string name) => Begin([], () => End(Named(name)));

    internal void AdvanceOperations()
    {
        if (!operations.TryPeek(out var operation))
            return;

        stage.Guard((operation, stage.Options.BlockOnLoads), static call => call.operation.Advance(call.BlockOnLoads));
        if (operation.IsDone)
            operations.Dequeue();
    }

    internal void UnloadAll()
    {
        while (loaded.Count > 0)
            End(loaded[^1]);
    }

    Task[] JobsOf(string name)
    {
        if (!definitions.TryGetValue(name, out var definition))
            throw new KeyNotFoundException($"There is no scene named \"{name}\".");
        if (!preparations.TryGetValue(name, out var jobs))
            preparations[name] = jobs = [.. definition.Preparations.Select(Task.Run)];
        return jobs;
    }

    SceneOperation Begin(Task[] jobs, Action finish)
    {
        var operation = new SceneOperation(jobs, finish);
        operations.Enqueue(operation);
        return operation;
    }

    Scene Build(SceneDefinition definition)
    {
        var scene = new Scene(definition.Name);
        loaded.Add(scene);

        // What the builder spawns belongs to the new scene, and wakes with the rest of it.
        var previous = Active;
        Active = scene;
        try
        {
            definition.Build(scene);
        }
        finally
        {
            Active = previous == Lasting ? scene : previous;
        }

        scene.Wake();
        return scene;
    }

    void End(Scene? scene)
    {
        if (scene is null)
            return;

        scene.End();
        loaded.Remove(scene);
        if (Active == scene)
            Active = loaded.Find(other => other != Lasting) ?? Lasting;
    }
}
