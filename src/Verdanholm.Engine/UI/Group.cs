namespace Verdanholm.Engine.UI;

/// <summary>Fades and locks everything at and below its node. Nested groups multiply.</summary>
public sealed class Group : Widget, IFadeable
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;

    /// <summary>Without it the pointer passes through, as if nothing were there.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The product of the groups at and above a node.</summary>
    public static float AlphaAt(Node? node) => node is null ? 1f : Scalar.Clamp01(node.Get<Group>()?.Alpha ?? 1f) * AlphaAt(node.Parent);

    internal static bool Allow(Node? node) => node is null || (node.Get<Group>() is not { Interactable: false } && Allow(node.Parent));
}
