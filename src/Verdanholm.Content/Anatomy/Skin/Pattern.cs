namespace Verdanholm.Content.Anatomy;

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
