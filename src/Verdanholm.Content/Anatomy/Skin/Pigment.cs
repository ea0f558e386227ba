namespace Verdanholm.Content.Anatomy;

/// <summary>What a texel is made of, whatever the palette. The shares run from 0 to 1, and later ones cover earlier ones.</summary>
readonly record struct Pigment(float Back, float Run)
{
    /// <summary>How much of the pattern is left off.</summary>
    public float Plain { get; init; }

    public float Display { get; init; }
    public float Horn { get; init; }
    public float Marking { get; init; }
    public float Ivory { get; init; }
    public float Flesh { get; init; }
    public float Dark { get; init; }
}
