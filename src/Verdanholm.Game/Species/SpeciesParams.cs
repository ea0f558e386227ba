using Verdanholm.Engine.Animation;

namespace Verdanholm.Game.Species;

/// <summary>The animator parameters that only some species write.</summary>
public static class SpeciesParams
{
    /// <summary>Seconds since a jumper last had ground or water under it.</summary>
    public static readonly AnimId AirTime = new("AirTime");

    /// <summary>It hangs on to its prey.</summary>
    public static readonly AnimId OnGrab = new("OnGrab");

    /// <summary>Degrees from where a tail fighter's foe is to where it faces; positive with the foe on its left.</summary>
    public static readonly AnimId Delta = new("Delta");

    /// <summary>The head's sideways bend, in degrees.</summary>
    public static readonly AnimId TurnX = new("TurnX");

    /// <summary>How far a flyer banks, in radians.</summary>
    public static readonly AnimId Angle = new("Angle");

    /// <summary>How steeply a flyer drops, from 0 to 1.</summary>
    public static readonly AnimId PullAngle = new("PullAngle");

    /// <summary>Stands in for the idle code in a species that has none for drinking.</summary>
    public static readonly AnimId Drinking = new("Drinking");
}
