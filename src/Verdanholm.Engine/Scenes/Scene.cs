namespace Verdanholm.Engine.Scenes;

/// <summary>A set of root nodes that arrive and end together.</summary>
public sealed class Scene
{
    readonly Queue<Action> buildSteps = new();
    int stepsTaken;

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built, so that nothing wakes before it is all wired.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>The share of the build that is done, the wake-up counted as its last step.</summary>
    internal float BuildProgress => (float)stepsTaken / (stepsTaken + buildSteps.Count + 1);

    internal bool IsBuilt => buildSteps.Count == 0;

    public Node AddRoot(string name, bool active = true)
    {
        var node = new Node(name) { ActiveSelf = active };
        node.MoveTo(this);
        return node;
    }

    /// <summary>
    /// Leaves part of a build for later. A player's window builds a scene a step a frame, so that no frame takes long
    /// enough to be seen to stop; nothing wakes until the last step has run. Steps may add further steps.
    /// </summary>
    public void Then(Action step)
    {
        if (IsLoaded)
            throw new InvalidOperationException($"{Name} has been built already.");
        buildSteps.Enqueue(step);
    }

    internal bool TryTakeStep(out Action step)
    {
        if (!buildSteps.TryDequeue(out step!))
            return false;
        stepsTaken++;
        return true;
    }

    internal void Wake()
    {
        IsLoaded = true;
        var roots = RootList.ToArray();
        foreach (var root in roots)
            root.FlagActivity();
        foreach (var root in roots)
            root.RefreshComponents();
    }

    internal void End()
    {
        IsLoaded = false;
        foreach (var root in RootList.ToArray())
            root.RefreshActivity();
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}
