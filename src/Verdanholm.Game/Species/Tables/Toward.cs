namespace Verdanholm.Game.Species;

/// <summary>Where a push points.</summary>
public enum Toward
{
    /// <summary>No push, but the body still turns towards where it is going.</summary>
    Nowhere,
    Forward,
    Back,
    Right,
    Left,
    Up,
    Down,

    /// <summary>Forward plus up, not normalised.</summary>
    Skyward,

    /// <summary>Along the species' travel axis.</summary>
    Ahead,
    Astern,
    HeadRight,
    HeadLeft,
    HeadUp,
    HeadDown,

    /// <summary>The level facing with which it left the ground.</summary>
    Leap,

    /// <summary>Half of <see cref="Leap"/>.</summary>
    Drift,

    /// <summary><see cref="Leap"/> plus up.</summary>
    HighLeap,
}
