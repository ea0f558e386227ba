namespace Verdanholm.Engine.Physics;

/// <summary>A sphere, capsule or box that follows its node, be that a bone.</summary>
public sealed class ShapeCollider(Solid shape) : Collider
{
    /// <summary>In the node's space.</summary>
    public Solid Shape { get; set; } = shape;

    /// <summary>The shape in the world, as its node stands now.</summary>
    public Solid WorldShape => Shape.Placed(Node.Position, Node.Rotation, Node.WorldScale);

    /// <summary>The shape in the world as of the last step, which is what contacts and casts see.</summary>
    internal Solid Placed;

    internal Bounds PlacedBounds;

    internal void Place()
    {
        Placed = WorldShape;
        PlacedBounds = Placed.Bounds;
    }

    internal override bool Stops(in Sweep sweep, out float distance, out Vector3 normal) => Placed.Stops(sweep, out distance, out normal);

    protected override void OnEnable() => World.Add(this);

    protected override void OnDisable() => World.Remove(this);
}
