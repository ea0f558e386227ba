namespace Verdanholm.Game.Species;

/// <summary>Where an animal must be for a sound to be made in a certain way.</summary>
public enum Surroundings
{
    Anywhere,
    InWater,
    OnWater,
    OnGround,

    /// <summary>In or on the water.</summary>
    Wet,

    /// <summary>At the surface and on the bottom at once.</summary>
    Shallows,

    /// <summary>On the ground and out of deep water.</summary>
    Ashore,
}
