namespace Verdanholm.Game.Species;

/// <summary>What a walking species tells its animator about where it stands.</summary>
public enum Footing
{
    /// <summary>Nothing: it wades on through any water.</summary>
    Wader,

    /// <summary>Only whether it is in the air.</summary>
    Jumper,

    /// <summary>Whether it is in the air, and whether it swims.</summary>
    Amphibian,

    /// <summary>It counts as off the ground from the moment it swims until it stands again.</summary>
    Paddler,

    /// <summary>It walks for as long as it touches the bottom, and swims beyond.</summary>
    BottomWalker,
}
