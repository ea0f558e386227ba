namespace Verdanholm.Content.Story;

/// <summary>Where the camera stands and what it looks at. Each point's Y is its height above the ground or the water.</summary>
readonly record struct Framing(Vector3 Eye, Vector3 Subject, float FieldOfView = 45f)
{
    public Framing InWorld => this with { Eye = Raised(Eye), Subject = Raised(Subject) };

    static Vector3 Raised(Vector3 point) => Spots.Surface(point.XZ) + Vector3.Up * point.Y;
}
