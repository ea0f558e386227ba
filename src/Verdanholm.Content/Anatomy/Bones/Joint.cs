namespace Verdanholm.Content.Anatomy;

/// <summary>A bone's pivot at rest, in model space and world units, in the middle of the flesh around it.</summary>
/// <param name="Parent">An index into the skeleton's joints, always a lower one; −1 for the root.</param>
/// <param name="HalfWidth">How far the flesh reaches to the side.</param>
/// <param name="HalfHeight">How far it reaches up and down, or fore and aft on a limb.</param>
public sealed record Joint(string Name, int Parent, Vector3 Position, float HalfWidth, float HalfHeight);
