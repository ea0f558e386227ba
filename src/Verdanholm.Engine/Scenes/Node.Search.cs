namespace Verdanholm.Engine.Scenes;

// Finding components and nodes around a node.
public sealed partial class Node
{
    /// <summary>This node's first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first match on this node or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (int i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
                match = children[i].GetBelow<T>(includeInactive);
        }

        return match;
    }

    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The first node of this name at or below this one, active or not.</summary>
    public Node? FindBelow(string name) => Subtree(includeInactive: true).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].ActiveSelf)
                    pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Whether this node is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);
}
