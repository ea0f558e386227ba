namespace Verdanholm.Game.Creatures;

/// <summary>A hit by the player's creature, as it is shown: whole points of damage, at a place in the world.</summary>
public readonly record struct Wound(float Damage, Vector3 Position);
