namespace Verdanholm.Content.Island.Models;

/// <summary>The look of a frond, a big leaf or a conifer's bough.</summary>
/// <param name="Arch">How many degrees it bends over from foot to tip.</param>
sealed record FrondStyle(Swatch Swatch, Colour Colour, float Length, float Width, float Arch)
{
    /// <summary>How far the edges hang below the rib, as a share of half the width.</summary>
    public float Fold { get; init; } = 0.4f;

    /// <summary>Along its length, close by.</summary>
    public int Segments { get; init; } = 4;
}
