namespace Verdanholm.Game.Species;

/// <summary>The flags of a creature that a state can raise.</summary>
[Flags]
public enum BodyFlags
{
    None = 0,
    Attack = 1,
    Reset = 2,
    Constrained = 4,
    Jump = 8,
    Levitation = 16,
    TailAttack = 32,
}
