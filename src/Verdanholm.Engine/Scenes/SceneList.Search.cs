namespace Verdanholm.Engine.Scenes;

// Searches over every loaded scene. They skip inactive nodes unless told otherwise.
public sealed partial class SceneList
{
    int changeCount = 1;

    public IEnumerable<Node> Nodes(bool includeInactive = false) =>
        loaded.SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.Subtree(includeInactive));

    public Node? FindNode(string name) => Nodes().FirstOrDefault(node => node.Name == name);

    public List<Node> FindTagged(string tag) => [.. Nodes().Where(node => node.Tag == tag)];

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Nodes(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    public T? Find<T>() where T : class
    {
        foreach (var scene in loaded)
        {
            foreach (var root in scene.RootList)
            {
                if (root.IsActive && root.GetBelow<T>() is { } match)
                    return match;
            }
        }

        return null;
    }

    /// <summary>
    /// The scene's one <typeparamref name="T"/>, or null: found on first use and remembered until it is destroyed.
    /// Cheap enough to ask every step, even where there is none.
    /// </summary>
    public T? Single<T>() where T : Component
    {
        var memory = stage.Local<Remembered<T>>();
        if (!memory.Component.Exists() && memory.MissedAtChange != changeCount)
        {
            memory.Component = Find<T>();
            memory.MissedAtChange = memory.Component is null ? changeCount : 0;
        }

        return memory.Component.OrNull();
    }

    /// <summary>Like <see cref="Single{T}"/>, for a component that the scene cannot work without.</summary>
    public T Require<T>() where T : Component =>
        Single<T>() ?? throw new InvalidOperationException($"The loaded scenes hold no {typeof(T).Name}.");

    internal void NoteChange() => changeCount++;

    sealed class Remembered<T>
    {
        public T? Component { get; set; }
        public int MissedAtChange { get; set; }
    }
}
