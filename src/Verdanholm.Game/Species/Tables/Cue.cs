namespace Verdanholm.Game.Species;

/// <summary>Something that happens on one frame of an animation. Each species' sound table says what it sounds like.</summary>
public enum Cue
{
    Atk,
    AtkA,
    AtkB,
    Bite,
    Call,
    Chew,

    /// <summary>Also the moment from which the animal counts as dead.</summary>
    Die,

    /// <summary>Silent: snaps up a fish if one is in reach.</summary>
    FishCatch,
    Flush,
    Food,
    Growl,
    GrowlA,
    GrowlB,
    GrowlIdle,
    Hit,
    Idle,
    Repose,
    Shake,
    Slip,
    Sniff,
    Step,
    Swim,
}
