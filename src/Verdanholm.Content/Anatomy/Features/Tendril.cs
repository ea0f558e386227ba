namespace Verdanholm.Content.Anatomy;

/// <summary>A thick curved growth with a rounded end: a hollow crest, a feeler, a stalk. Its radii are spread evenly along it.</summary>
public sealed record Tendril(Spot At, Vector3 Reach, Vector3 Curl, params float[] Radii) : Feature
{
    /// <summary>Its thickness from side to side as a share of its depth.</summary>
    public float Flatness { get; init; } = 1f;

    public Tissue Tissue { get; init; } = Tissue.Display;

    /// <summary>How many rings are drawn round it.</summary>
    public int Rings { get; init; }

    internal override IEnumerable<Patch> Shape(Figure figure)
    {
        var root = figure.At(At);
        root.Position -= root.Normal * Radii[0] * 0.7f;
        var radii = Shapes.Outline(Radii);
        static float Eased(float t) => float.Lerp(t, float.SinPi(t / 2f), 0.8f);

        var tube = Shapes.Tube(10, 8, Vector3.Right,
            t => root.Grown(Reach * Eased(t) + Curl * Eased(t) * Eased(t)),
            t => new Vector2(Flatness, 1f) * radii.At(Eased(t)) * Shapes.Round((Eased(t) - 0.92f) / 0.08f));
        var finish = Finishes.Of(Tissue);
        float Ringed(float u) => Rings > 0 ? 0.55f * Finishes.Line(u * Rings + 0.5f, 0.22f) : 0f;
        tube.Finish = (coat, uv, position) => finish(coat, uv, position) with { Marking = Ringed(uv.X) };
        tube.Mirrored = At.IsPaired;
        return [tube];
    }
}
