namespace Verdanholm.Game.Species;

/// <summary>The local Euler angles, in degrees, to which a bone is thrown when a grab begins and when it ends.</summary>
public sealed record Grip(string Bone, Vector3 Holding, Vector3 Released);
