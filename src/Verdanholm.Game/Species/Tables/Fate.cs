namespace Verdanholm.Game.Species;

/// <summary>What a state has to do with death.</summary>
public enum Fate
{
    Living,

    /// <summary>Its cues fall silent once the animal is dead.</summary>
    Dying,

    /// <summary>The animal counts as alive again.</summary>
    Rising,
}
