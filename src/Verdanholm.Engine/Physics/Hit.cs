namespace Verdanholm.Engine.Physics;

/// <summary>What a cast struck. The point lies on the collider; the distance is how far the ray or the sphere's centre went.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <inheritdoc cref="Collider.Owner"/>
    public Node Owner => Collider.Owner;
}
