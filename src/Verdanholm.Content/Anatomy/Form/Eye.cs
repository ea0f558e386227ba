namespace Verdanholm.Content.Anatomy;

/// <summary>An eye's place along the skull and down from crown to lip, and its radius in hundredths of the skull's length.</summary>
public readonly record struct Eye(float Along, float Down, float Size)
{
    /// <summary>The length of the stalk it stands on, in eye radii.</summary>
    public float Stalk { get; init; }
}
