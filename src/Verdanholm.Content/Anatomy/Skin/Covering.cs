namespace Verdanholm.Content.Anatomy;

/// <summary>The fine grain of the skin.</summary>
public enum Covering
{
    Scales,

    /// <summary>Feathers, fuzz or bristles.</summary>
    Down,

    /// <summary>Vaned feathers that lie over one another like tiles, from the nape to the tail and down to the shins.</summary>
    Feathers,

    Sleek,
}
