namespace Verdanholm.Content.Anatomy;

/// <summary>A row of scutes, knobs or spines that stand out from the skin. Their lengths are spread evenly along the row.</summary>
public sealed record Studs(Spot From, Spot To, int Count, params float[] Lengths) : Feature
{
    /// <summary>The radius of a stud's base as a share of its length.</summary>
    public float Stoutness { get; init; } = 0.7f;

    /// <summary>Added to the direction in which the skin faces.</summary>
    public Vector3 Lean { get; init; } = new(0f, 0f, -0.3f);

    public Tissue Tissue { get; init; } = Tissue.Marking;

    internal override IEnumerable<Patch> Shape(Figure figure)
    {
        var lengths = Shapes.Outline(Lengths);
        for (int i = 0; i < Count; i++)
        {
            float t = i / (Count - 1f), length = lengths.At(t);
            var root = figure.At(From.Towards(To, t));
            var reach = (root.Normal + Lean).Normalized * length;
            bool slender = Stoutness < 0.45f, striking = slender || Tissue == Tissue.Horn;
            root.Position -= reach * 0.2f;
            var stud = Shapes.Cone(root, reach * 1.2f, length * Stoutness, sides: slender ? 5 : 4);
            (stud.Finish, stud.Mirrored, stud.Levels, stud.Sharpness) = (Finishes.Of(Tissue), From.IsPaired, striking ? 4 : 2, 0.4f);
            yield return stud;
        }
    }
}
