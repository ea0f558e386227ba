namespace Verdanholm.Content.Anatomy;

/// <summary>An oval cut through the trunk.</summary>
readonly record struct Slice(Vector3 Centre, Vector3 Up, float HalfHeight, float HalfWidth);
