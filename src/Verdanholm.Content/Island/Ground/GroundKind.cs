namespace Verdanholm.Content.Island.Ground;

/// <summary>The terrain's ground layers, in their order.</summary>
public enum GroundKind
{
    Sand,
    Grass,
    DryGrass,
    ForestFloor,
    Mud,
    Rock,
    RedRock,
    Ash,
}
