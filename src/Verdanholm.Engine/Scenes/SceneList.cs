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

    /// <summary>How much of a scene's load its background jobs have done so far, as a share of the whole that its load reports.</summary>
    public float PreparedShare(string name) =>
        preparations.TryGetValue(name, out var jobs) ? jobs.Count(job => job.IsCompleted) / (jobs.Length + 1f) : 0f;

    /// <summary>
    /// Loads a scene beside the others once its content is ready, in the next frame at the earliest. Unless loads block,
    /// its build is spread over frames, a step each.
    /// </summary>
    public SceneOperation Load(string name, bool makeActive = false)
    {
        Scene? scene = null;
        return Begin(JobsOf(name), () =>
        {
            bool block = stage.Options.BlockOnLoads;
            if (scene is null)
            {
                scene = Begin(definitions[name]);
                if (!block && !scene.IsBuilt)
                    return scene.BuildProgress;
            }

            if (!Continue(scene, all: block))
                return scene.BuildProgress;

            Active = makeActive ? scene : Active;
            return 1f;
        });
    }

    public Scene LoadNow(string name)
    {
        Task.WaitAll(JobsOf(name));
        var scene = Begin(definitions[name]);
        Continue(scene, all: true);
        return scene;
    }

    public SceneOperation Unload(string name) => Begin([], () =>
    {
        End(Named(name));
        return 1f;
    });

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

    SceneOperation Begin(Task[] jobs, Func<float> finish)
    {
        var operation = new SceneOperation(jobs, finish);
        operations.Enqueue(operation);
        return operation;
    }

    Scene Begin(SceneDefinition definition)
    {
        var scene = new Scene(definition.Name);
        loaded.Add(scene);
        BuildStep(scene, () => definition.Build(scene));
        return scene;
    }

    /// <summary>Takes the next step of a build, or all of them; once none is left, wakes the scene. Returns whether it is awake.</summary>
    bool Continue(Scene scene, bool all)
    {
        while (scene.TryTakeStep(out var step))
        {
            BuildStep(scene, step);
            if (!all)
                return false;
        }

        if (Active == Lasting)
            Active = scene;
        scene.Wake();
        return true;
    }

    /// <summary>What a step spawns belongs to the new scene, and wakes with the rest of it. A step that fails ends alone.</summary>
    void BuildStep(Scene scene, Action step)
    {
        var previous = Active;
        Active = scene;
        try
        {
            stage.Guard(step);
        }
        finally
        {
            Active = previous;
        }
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
