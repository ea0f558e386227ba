namespace Verdanholm.Content.Anatomy;

/// <summary>The fine grain of the skin.</summary>
public enum Covering
{
    Scales,

    /// <summary>Feathers, fuzz or bristles.</summary>
    Down,

    Sleek,
}
