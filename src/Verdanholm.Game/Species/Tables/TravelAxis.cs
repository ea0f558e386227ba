namespace Verdanholm.Game.Species;

/// <summary>The direction <paramref name="Ahead"/>, in a bone's own space, that points at the animal's nose.</summary>
public sealed record TravelAxis(string Bone, Vector3 Ahead);
