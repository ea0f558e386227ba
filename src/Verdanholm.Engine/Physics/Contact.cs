namespace Verdanholm.Engine.Physics;

/// <summary>A touch as one side feels it.</summary>
/// <param name="Other">The other side's collider.</param>
/// <param name="Point">In the world.</param>
/// <param name="Normal">Points at the side that is told.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
