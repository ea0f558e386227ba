namespace Verdanholm.Game.Flow;

/// <summary>Where the player stood when the latest named objective began.</summary>
public readonly record struct CheckPoint(Vector3 currentCheckPointPosition, Vector3 currentCheckPointRotation);
