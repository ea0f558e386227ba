namespace Verdanholm.Engine.Physics;

/// <summary>Something that can be touched and cast against. It has its node's name and layer.</summary>
public abstract class Collider : Component
{
    public string Name => Node.Name;

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The nearest body at or above this collider's node.</summary>
    public Body? Body => Cluster?.Body;

    /// <summary>The node of this collider's body, or its own if it has none.</summary>
    public Node Owner => Body?.Node ?? Node;

    /// <summary>Counts up within a game, so that the order of contacts never depends on memory addresses.</summary>
    internal int Id { get; private set; }

    internal Cluster? Cluster { get; set; }

    private protected PhysicsWorld World => Stage.Local<PhysicsWorld>();

    protected override void OnWake() => Id = World.NextId();

    internal abstract bool Stops(in Sweep sweep, out float distance, out Vector3 normal);
}
