namespace Verdanholm.Game.Flow;

/// <summary>Switches other nodes on when it wakes.</summary>
public sealed class ObjectActivator : Component
{
    public Node[] activateObjects = [];

    protected override void OnWake() => Array.ForEach(activateObjects, node => node.ActiveSelf = true);
}
