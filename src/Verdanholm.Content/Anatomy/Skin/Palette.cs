namespace Verdanholm.Content.Anatomy;

/// <summary>The colours of one skin, as 0xRRGGBB.</summary>
/// <param name="Display">For what the animal shows off: crests, sails, frills and plumes.</param>
public sealed record Palette(uint Back, uint Flank, uint Belly, uint Marking, uint Display, Pattern Pattern, uint Horn = 0xE2D3AE);

/// <summary>How the marking colour is laid over back and flanks.</summary>
public enum Pattern
{
    Stripes,
    Bands,
    Spots,
    Dapples,
    Net,

    /// <summary>One line along each flank, with speckles above it.</summary>
    Streak,
}

/// <summary>The fine grain of the skin.</summary>
public enum Covering
{
    Scales,

    /// <summary>Feathers, fuzz or bristles.</summary>
    Down,

    Sleek,
}
