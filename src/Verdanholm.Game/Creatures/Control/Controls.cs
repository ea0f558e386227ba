using Verdanholm.Engine.Input;

namespace Verdanholm.Game.Creatures;

/// <summary>The key for each thing that the player can do. On-screen buttons press the same keys.</summary>
public static class Controls
{
    public const Key Run = Key.Shift;
    public const Key Attack = Key.Mouse0;

    /// <summary>Steers the body by the look stick.</summary>
    public const Key Steer = Key.Mouse1;

    public const Key MoveHead = Key.Mouse2;

    /// <summary>Also climbs, and rears up.</summary>
    public const Key Jump = Key.Space;

    /// <summary>Also dives.</summary>
    public const Key Crouch = Key.Ctrl;

    public const Key Invert = Key.R;

    /// <summary>Any of the species' idles.</summary>
    public const Key Display = Key.E;

    /// <summary>One of its first two, which are its calls.</summary>
    public const Key Call = Key.T;

    public const Key Sniff = Key.G;

    /// <summary>Eats or drinks.</summary>
    public const Key Feed = Key.F;

    public const Key Sleep = Key.Q;
    public const Key ReleaseLock = Key.I;

    // Bound only under --debug, like the day-and-night key O and the Tab that frees the cursor for the browser.
    public const Key NextCameraMode = Key.C;
    public const Key PreviousCreature = Key.X;
    public const Key NextCreature = Key.Y;
}
