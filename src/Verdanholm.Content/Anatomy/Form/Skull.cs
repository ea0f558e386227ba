namespace Verdanholm.Content.Anatomy;

/// <summary>A head. Its outlines are in hundredths of its length, taken at <see cref="Marks"/> from the back to the snout.</summary>
public sealed record Skull
{
    public static IReadOnlyList<float> Marks { get; } = [0f, 0.2f, 0.4f, 0.6f, 0.8f, 0.95f];

    /// <summary>The (z, y) of the middle of the back of the head.</summary>
    public Vector2 At { get; init; }

    public float Length { get; init; }

    /// <summary>Degrees by which the snout points down.</summary>
    public float Pitch { get; init; }

    /// <summary>Heights above the skull's axis.</summary>
    public required float[] Top { get; init; }

    public float[] Lip { get; init; } = [0, 0, 0, 0, 0, 0];

    /// <summary>Depths below the skull's axis.</summary>
    public required float[] Chin { get; init; }

    /// <summary>From the middle to one side.</summary>
    public required float[] Width { get; init; }

    /// <summary>How far along the head the mouth begins.</summary>
    public float Gape { get; init; } = 0.26f;
}
