namespace Verdanholm.Content.Story;

/// <summary>An animal's part in one shot.</summary>
/// <param name="ClassName">Its species.</param>
/// <param name="State">A mannequin's state. One that walks, runs, swims or flies travels along its heading.</param>
/// <param name="Spot">Where it is as the shot begins.</param>
/// <param name="Heading">In degrees.</param>
sealed record Role(string ClassName, string State, Vector2 Spot, float Heading)
{
    /// <summary>Above the ground or the water where it begins. One that has a height keeps its altitude.</summary>
    public float Height { get; init; }

    public float Size { get; init; } = 1f;
    public int Skin { get; init; }

    /// <summary>A display, with its cry, some seconds into the shot.</summary>
    public (float At, string State)? Cue { get; init; }
}
