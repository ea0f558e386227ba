using Verdanholm.Content.Island.Ground;

namespace Verdanholm.Content.Island.Flora;

/// <summary>Where and how thickly a specimen grows.</summary>
/// <param name="Spacing">The mean distance between two where it does best.</param>
sealed record Stand(Specimen Specimen, float Spacing, Liking Liking)
{
    public (float Min, float Max) Scale { get; init; } = (0.8f, 1.25f);

    /// <summary>In degrees.</summary>
    public float MaxSlope { get; init; } = 32f;

    /// <summary>How near it may come to anything solid. Between trunks this is the room that a large animal needs.</summary>
    public float Room { get; init; } = 3f;

    /// <summary>Each one takes one of these.</summary>
    public Colour[] Tints { get; init; } = [Colour.White, new(1f, 0.96f, 0.82f), new(0.84f, 0.93f, 0.92f), new(0.88f, 0.88f, 0.84f)];

    public bool Floats { get; init; }
}
