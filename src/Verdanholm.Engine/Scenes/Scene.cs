namespace Verdanholm.Engine.Scenes;

/// <summary>A set of root nodes that arrive and end together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built, so that nothing wakes before it is all wired.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    public Node AddRoot(string name, bool active = true)
    {
        var node = new Node(name) { ActiveSelf = active };
        node.MoveTo(this);
        return node;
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
