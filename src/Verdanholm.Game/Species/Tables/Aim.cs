namespace Verdanholm.Game.Species;

/// <summary>How far the spine bends into a turn and a climb, in degrees, and how briskly spine and head follow.</summary>
public readonly record struct Aim(float MaxX, float MaxY = 0f, bool CanMoveHead = true, float Rate = 0.5f);
