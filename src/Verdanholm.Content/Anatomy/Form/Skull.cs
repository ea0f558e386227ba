namespace Verdanholm.Content.Anatomy;

/// <summary>A head. Its outlines are in hundredths of its length, taken at <see cref="Marks"/> from the back to the snout.</summary>
public sealed record Skull
{
    /// <summary>A place beyond the snout, for a beak or nostrils that the animal does not have.</summary>
    public const float None = 2f;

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

    /// <summary>How far along the head the lower jaw ends.</summary>
    public float JawEnd { get; init; } = 0.975f;

    /// <summary>The share of the head's length over which the snout is rounded off.</summary>
    public float Bluntness { get; init; } = 0.1f;

    /// <summary>How strongly the bones show, in brow, cheek and the hollow before the eye: 0 for a smooth, rounded head.</summary>
    public float Boniness { get; init; } = 1f;

    public bool HasEyelids => Boniness > 0f;

    /// <summary>How far along the head the horny beak begins, if there is one.</summary>
    public float Beak { get; init; } = None;

    public float Nostril { get; init; } = 0.88f;

    /// <summary>How much display colour the top of the snout wears.</summary>
    public float Blaze { get; init; }

    /// <summary>0 for a mild round eye, 1 for a hunter's glare.</summary>
    public float Scowl { get; init; }

    public Eye Eye { get; init; } = new(0.3f, 0.5f, 5f);
    public Teeth Teeth { get; init; }
}
