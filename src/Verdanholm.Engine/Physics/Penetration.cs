namespace Verdanholm.Engine.Physics;

/// <summary>How one shape lies in another. Moving it by the depth along the normal frees it.</summary>
readonly record struct Penetration(Vector3 Point, Vector3 Normal, float Depth);
