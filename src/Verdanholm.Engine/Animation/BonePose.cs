namespace Verdanholm.Engine.Animation;

/// <summary>Where a bone stands relative to its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation);
