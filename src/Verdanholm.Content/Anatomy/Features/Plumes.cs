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

    /// <summary>How each feather is coloured.</summary>
    public Quill Quill { get; init; } = Quill.Display;

    /// <summary>How finely each feather is cut along its length: fewer for the small ones of a coat.</summary>
    public int Segments { get; init; } = 4;

    /// <summary>In how many of the three levels of detail the row shows.</summary>
    public int Levels { get; init; } = 3;

    internal override IEnumerable<Patch> Shape(Figure figure) => Enumerable.Range(0, Count).Select(i =>
    {
        float t = Count == 1 ? 0f : i / (Count - 1f);
        var feather = Feather(figure.At(From.Towards(To, t)), Vector3.Lerp(FirstReach, LastReach, t), Face, Breadth, Quill, Segments);
        (feather.Mirrored, feather.Levels) = (From.IsPaired, Levels);
        return feather;
    });

    internal static Patch Feather(SkinPoint root, Vector3 reach, Vector3 face, float breadth, Quill quill = Quill.Display, int segments = 4)
    {
        var across = Vector3.Cross(face, reach).Normalized;
        float halfWidth = reach.Length() * breadth;

        // A slight twist lets neighbours overlap like tiles instead of cutting through each other.
        var feather = Shapes.Tube(segments, 4, across + face * 0.16f,
            t => (root with { Back = 0.75f }).Grown(reach * (Stations.At(t) * 1.08f - 0.08f)),
            t => new Vector2(1f, 0.1f) * halfWidth * Vane.At(t));
        (feather.Levels, feather.Sharpness) = (3, 0.5f);
        feather.Finish = quill switch
        {
            // The coat's own colours with a dark quill, one dark band short of the end, and a tip in the display colour.
            Quill.Barred => (coat, uv, _) => coat with
            {
                Plain = 1f,
                Back = float.Lerp(coat.Back, 0.55f, uv.X),
                Marking = 0.8f * Shapes.Hump((uv.X - 0.68f) / 0.07f),
                Display = 0.6f * Scalar.SmoothStep(0.78f, 0.95f, uv.X),
                Dark = 0.14f * Finishes.Line(uv.Y * 2f, 0.12f),
            },
            Quill.Coat => (coat, uv, _) => coat with
            {
                Plain = 0.6f,
                Dark = 0.1f * Finishes.Line(uv.Y * 2f, 0.16f) + 0.1f * (1f - uv.X),
            },
            _ => (coat, uv, _) => coat with
            {
                Plain = 1f,
                Display = Scalar.SmoothStep(0.15f, 0.45f, uv.X),
                Marking = Scalar.SmoothStep(0.6f, 0.85f, uv.X) * 0.7f,
                Dark = 0.2f * Finishes.Line(uv.Y * 2f, 0.16f),
            },
        };
        return feather;
    }
}

/// <summary>The colouring of a long feather.</summary>
public enum Quill
{
    /// <summary>In the display colour, tipped with the marking.</summary>
    Display,

    /// <summary>In the coat's colour, banded with the marking and tipped with display.</summary>
    Barred,

    /// <summary>In the coat's colour and pattern, like the body feathers it grows among.</summary>
    Coat,
}
