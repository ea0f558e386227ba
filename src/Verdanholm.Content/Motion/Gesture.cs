namespace Verdanholm.Content.Motion;

/// <summary>What head, neck and tail do on top of an <see cref="Act"/>.</summary>
public enum Gesture
{
    None,
    LookAround,

    /// <summary>Head forward, jaws wide.</summary>
    Roar,

    /// <summary>Head up, one bark on each beat.</summary>
    Call,
    Sniff,
    Shake,

    /// <summary>Turns to preen its flank, nibbling on each beat.</summary>
    Groom,

    /// <summary>Paws the ground and tosses its head.</summary>
    Threaten,

    /// <summary>Winds up and snaps shut on each beat.</summary>
    Bite,

    /// <summary>A bite at something on the ground.</summary>
    BiteLow,

    /// <summary>Drives horns or skull forward and up on the beat.</summary>
    Butt,

    /// <summary>Head held down for a charge.</summary>
    Ram,
    Kick,

    /// <summary>Lashes the tail to both sides.</summary>
    Lash,

    /// <summary>Mouth at the ground, tearing or cropping.</summary>
    Eat,

    /// <summary>Head half raised, chewing or gulping.</summary>
    Chew,
    Drink,
}
