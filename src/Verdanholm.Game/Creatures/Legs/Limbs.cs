namespace Verdanholm.Game.Creatures;

/// <summary>The limbs that a body stands on. A flyer's arms are its wings; a biped leaves them out.</summary>
public sealed record Limbs(BoneChain RightLeg, BoneChain LeftLeg, BoneChain? RightArm = null, BoneChain? LeftArm = null);
