namespace Verdanholm.Engine.Physics;

/// <summary>The colliders of one body, or a single collider that has none: what the broad search sees as one thing.</summary>
sealed class Cluster(int id, Body? body)
{
    Vector3 placedAt;

    public int Id => id;
    public Body? Body => body;
    public List<ShapeCollider> Colliders { get; } = [];
    public LayerMask Layers { get; private set; }
    public Bounds Bounds;

    /// <summary>Only what is restless looks for contacts.</summary>
    public bool IsRestless => body is { IsAsleep: false };

    public void Follow()
    {
        // Most of the island's animals sleep far from the camera; their bones are left alone.
        if (body is not { IsAsleep: true } || body.Node.Position != placedAt)
            Place();
    }

    public void Place()
    {
        (Bounds, Layers) = (Bounds.Empty, LayerMask.None);
        placedAt = body?.Node.Position ?? default;
        foreach (var collider in Colliders)
        {
            collider.Place();
            Bounds = Bounds.Including(collider.PlacedBounds);
            Layers |= LayerMask.Of(collider.Node.Layer);
        }
    }
}
