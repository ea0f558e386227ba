namespace Verdanholm.Engine.Scenes;

/// <summary>A named place in a scene's hierarchy that carries components.</summary>
public sealed partial class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    /// <summary>The scene of a root node; null for a child, and for a root that is still being put together.</summary>
    Scene? rootOf;

    /// <summary>Makes a node outside every scene. Nothing on it wakes until it joins one.</summary>
    public Node(string name) => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Casts, contacts and cameras choose by layer.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public Scene? Scene => Root.rootOf;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch.</summary>
    public bool ActiveSelf
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Switched on, under parents that all are, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Makes a node in the active scene.</summary>
    public static Node Create(string name) => Stage.Current.Scenes.Active.AddRoot(name);

    public Node AddChild(string name, bool active = true)
    {
        var child = new Node(name) { ActiveSelf = active, Layer = Layer };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Attaches a component, which wakes at once if this node is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Stage.Scenes.NoteChange();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Moves this node under another, or with null to the top of the scene it is in.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot become its own descendant.");
        Relink(parent, parent is null ? Scene : null, keepWorldPose);
    }

    /// <summary>Makes this node a root of <paramref name="scene"/>, so that it ends with that scene.</summary>
    public void MoveTo(Scene scene) => Relink(null, scene, keepWorldPose: true);

    /// <summary>Keeps this node for the whole run, whatever scenes come and go.</summary>
    public void KeepAcrossScenes() => MoveTo(Stage.Scenes.Lasting);

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Flags the whole subtree before any callback runs, so a waking component finds all its neighbours.</summary>
    internal void RefreshActivity()
    {
        if (FlagActivity())
            RefreshComponents();
    }

    internal bool FlagActivity()
    {
        bool active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? rootOf?.IsLoaded ?? false);
        if (active == IsActive)
            return false;

        IsActive = active;
        Stage.Scenes.NoteChange();
        foreach (var child in children)
            child.FlagActivity();
        return true;
    }

    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();

        // A copy, because a callback may reorder or move its neighbours.
        foreach (var child in children.ToArray())
            child.RefreshComponents();
    }

    internal override void DestroyNow()
    {
        // Everything is disabled before anything is destroyed, so that a disable hook still finds its neighbours.
        ActiveSelf = false;
        End();
        Unlink();
    }

    void End()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].End();
        foreach (var child in children.ToArray())
            child.End();
        IsDestroyed = true;
    }

    void Relink(Node? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        (Parent, rootOf) = (parent, scene);
        (parent?.children ?? scene?.RootList)?.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = parent is null ? scale : Unscale(scale, parent.WorldScale);
        }

        RefreshActivity();
    }

    void Unlink()
    {
        // Which takes this node off the parent's chain of dependants.
        if (isChained)
            Parent!.InvalidatePose();
        (Parent?.children ?? rootOf?.RootList)?.Remove(this);
        rootOf = null;
    }
}
