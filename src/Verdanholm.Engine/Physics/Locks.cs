namespace Verdanholm.Engine.Physics;

/// <summary>What the simulation may not change: positions along the world's axes, rotations about the body's own.</summary>
[Flags]
public enum Locks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
}
