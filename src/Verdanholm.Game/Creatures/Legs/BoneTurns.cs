namespace Verdanholm.Game.Creatures;

/// <summary>Turns of a bone about its own axes, in degrees, on top of its animated pose.</summary>
public static class BoneTurns
{
    public static void Turn(this Node bone, float x, float y, float z) => bone.Turn(Quaternion.Euler(x, y, z));

    public static void TurnAbout(this Node bone, Vector3 axis, float degrees) => bone.Turn(Quaternion.Euler(axis * degrees));
}
