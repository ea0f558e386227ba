using Verdanholm.Engine.Animation;

namespace Verdanholm.Game.Creatures;

/// <summary>The animator parameters through which the player and the AI alike steer a creature.</summary>
public static class AnimParams
{
    /// <summary>One of the <see cref="MoveCodes"/>.</summary>
    public static readonly AnimId Move = new("Move");

    /// <summary>One of the species' <see cref="IdleCodes"/>.</summary>
    public static readonly AnimId Idle = new("Idle");

    public static readonly AnimId Attack = new("Attack");

    /// <summary>From −1, climbing, to 1, diving.</summary>
    public static readonly AnimId Pitch = new("Pitch");

    /// <summary>The world heading to turn to, in degrees.</summary>
    public static readonly AnimId Turn = new("Turn");

    public static readonly AnimId OnGround = new("OnGround");
    public static readonly AnimId InWater = new("InWater");
}
