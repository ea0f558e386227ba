namespace Verdanholm.Engine.Scenes;

/// <summary>
/// A recipe for a node hierarchy. Each copy is built afresh, so its inner references point into itself,
/// and it wakes at once when it is placed. A template holds no game state and may be shared between games.
/// </summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>Builds a copy outside every scene: to be read, or adjusted before it is placed and wakes.</summary>
    public Node Assemble()
    {
        var node = new Node(name + "(Clone)");
        build(node);
        return node;
    }

    /// <summary>Places a copy under <paramref name="parent"/>, keeping its local pose, or else in the active scene.</summary>
    public Node Spawn(Node? parent = null) => Place(Assemble(), parent);

    /// <summary>Places a copy at a world pose.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Assemble();
        node.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        node.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(node, parent);
    }

    static Node Place(Node node, Node? parent)
    {
        if (parent is null)
            node.MoveTo(node.Stage.Scenes.Active);
        else
            node.SetParent(parent, keepWorldPose: false);
        return node;
    }
}
