namespace Verdanholm.Game.Creatures;

/// <summary>One limb: hip, knee and ankle, or shoulder, elbow and wrist. Feet and toes hang below its end.</summary>
public sealed record BoneChain(Node Upper, Node Lower, Node End);
