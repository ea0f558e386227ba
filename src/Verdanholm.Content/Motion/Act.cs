namespace Verdanholm.Content.Motion;

/// <summary>What the whole body does in a clip. Each body plan does it in its own way; a <see cref="Gesture"/> may be laid on top.</summary>
public enum Act
{
    /// <summary>At ease, breathing.</summary>
    Stand,
    Walk,
    Run,
    Back,
    StrafeLeft,
    StrafeRight,

    /// <summary>Crouches, then springs at the prey claws first.</summary>
    Pounce,
    JumpStart,

    /// <summary>The start of a jump that is taken in its stride.</summary>
    Leap,
    Airborne,
    JumpEnd,

    /// <summary>Hangs on to a larger animal's flank.</summary>
    Cling,

    /// <summary>From standing to sitting. Played backwards it gets up.</summary>
    SitDown,
    Sit,

    /// <summary>From standing to sleeping. Played backwards it wakes.</summary>
    LieDown,
    Sleep,

    /// <summary>Falls on its side and stays there. Played backwards it revives.</summary>
    Die,
    RearUp,
    Reared,
    DropDown,

    /// <summary>Braced, with the tail raised.</summary>
    Guard,

    /// <summary>The tail's blow, for a body that spins to its left.</summary>
    SpinLeft,
    SpinRight,

    /// <summary>Treads water.</summary>
    Float,
    Swim,
    SwimFast,
    SwimBack,

    /// <summary>One hard stroke, then a coast.</summary>
    Dart,

    /// <summary>Dies in the water. Played backwards it revives.</summary>
    Drown,

    /// <summary>A swimmer heaves itself over land.</summary>
    Crawl,

    /// <summary>Draws into the shell and stays there. Played backwards it comes out.</summary>
    Hide,
    TakeOff,
    Fly,
    Glide,
    Dive,
    Hover,
    Alight,

    /// <summary>Tumbles out of the sky.</summary>
    Fall,

    /// <summary>Hits the ground after a <see cref="Fall"/> and ends as <see cref="Die"/> does.</summary>
    Crash,
}
