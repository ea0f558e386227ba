namespace Verdanholm.Engine.Land;

/// <summary>Where and how one copy of a <see cref="SceneryModel"/> stands. The yaw is in radians.</summary>
public readonly record struct Placement(Vector3 Position, float Yaw, float WidthScale, float HeightScale, Colour Tint)
{
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.Up, Yaw);
    public Vector3 Scale => new(WidthScale, HeightScale, WidthScale);
}
