namespace Verdanholm.Content.Anatomy;

/// <summary>A row of long feathers, or of the swimming flaps that are shaped like them. They fan from one direction to the other.</summary>
public sealed record Plumes(Spot From, Spot To, int Count, Vector3 FirstReach, Vector3 LastReach) : Feature
{
    static readonly Curve Vane = Shapes.Outline(0.6f, 1f, 0.95f, 0.55f, 0f);
    static readonly Curve Stations = Shapes.Outline(0f, 0.3f, 0.62f, 0.87f, 1f);

    /// <summary>Half a feather's breadth as a share of its length.</summary>
    public float Breadth { get; init; } = 0.16f;

    /// <summary>The direction that the flat of each feather faces.</summary>
    public Vector3 Face { get; init; } = Vector3.Right;

    internal override IEnumerable<Patch> Shape(Figure figure) => Enumerable.Range(0, Count).Select(i =>
    {
        float t = i / (Count - 1f);
        var feather = Feather(figure.At(From.Towards(To, t)), Vector3.Lerp(FirstReach, LastReach, t), Face, Breadth);
        feather.Mirrored = From.IsPaired;
        return feather;
    });

    internal static Patch Feather(SkinPoint root, Vector3 reach, Vector3 face, float breadth)
    {
        var across = Vector3.Cross(face, reach).Normalized;
        float halfWidth = reach.Length() * breadth;

        // A slight twist lets neighbours overlap like tiles instead of cutting through each other.
        var feather = Shapes.Tube(4, 4, across + face * 0.16f,
            t => (root with { Back = 0.75f }).Grown(reach * (Stations.At(t) * 1.08f - 0.08f)),
            t => new Vector2(1f, 0.1f) * halfWidth * Vane.At(t));
        (feather.Levels, feather.Sharpness) = (3, 0.5f);
        feather.Finish = (coat, uv, _) => coat with
        {
            Plain = 1f,
            Display = Scalar.SmoothStep(0.15f, 0.45f, uv.X),
            Marking = Scalar.SmoothStep(0.6f, 0.85f, uv.X) * 0.7f,
            Dark = 0.2f * Finishes.Line(uv.Y * 2f, 0.16f),
        };
        return feather;
    }
}
