namespace Verdanholm.Content.Anatomy;

/// <summary>A sail, fin or crest that stands along a line on the body or head. Its heights are spread evenly along that line.</summary>
public sealed record Sail(Spot From, Spot To, params float[] Heights) : Feature
{
    /// <summary>How far the edge is carried backwards, as a share of its height.</summary>
    public float Sweep { get; init; }

    /// <summary>How far a pair leans apart, as a share of the height.</summary>
    public float Splay { get; init; }

    /// <summary>Half the thickness at the base, as a share of the greatest height.</summary>
    public float Thickness { get; init; } = 0.07f;

    /// <summary>How many spines or rays hold it up.</summary>
    public int Ribs { get; init; }

    /// <summary>How far the skin sags between the ribs, as a share of the height.</summary>
    public float Scallop { get; init; }

    public Tissue Tissue { get; init; } = Tissue.Display;

    internal override IEnumerable<Patch> Shape(Figure figure)
    {
        var heights = Shapes.Outline(Heights);
        float tallest = Heights.Max(), upwards = From.Down < 1f ? 1f : -1f;
        int columns = Scallop > 0f ? Ribs * 2 : (Heights.Length - 1) * (From.IsPaired ? 2 : 3);
        var roots = Enumerable.Range(0, columns + 1).Select(i => figure.At(From.Towards(To, (float)i / columns))).ToArray();

        var faces = Shapes.Sheet(columns, 4, (u, v) =>
        {
            var root = roots[Scalar.RoundToInt(u * columns)];
            float height = heights.At(u) * (1f - Scallop * MathF.Abs(float.SinPi(u * Ribs))) * v;
            root.Position -= root.Normal * tallest * Thickness * 0.6f * (1f - v);
            root.Back = MathF.Max(root.Back, 0.7f * v);
            return root.Grown(new Vector3(Splay, upwards, -Sweep * (0.7f + 0.3f * v)) * height);
        }, (u, v) => Vector3.Right * tallest * Thickness * (1f - v) * (0.6f + 0.4f * (1f - v)) * MathF.Sqrt(float.SinPi(u)));

        foreach (var face in faces)
            face.Finish = Paint;
        return From.IsPaired ? faces : faces[..1];
    }

    Pigment Paint(Pigment coat, Vector2 uv, Vector3 position)
    {
        float rib = Ribs > 0 ? Finishes.Line(uv.X * Ribs, 0.22f) * Scalar.SmoothStep(0f, 0.3f, uv.Y) : 0f;
        return Tissue switch
        {
            Tissue.Display => coat with
            {
                Display = Scalar.SmoothStep(0.08f, 0.6f, uv.Y),
                Marking = MathF.Max(rib * 0.55f, Scalar.SmoothStep(0.86f, 0.96f, uv.Y) * 0.7f),
            },
            Tissue.Hide when Ribs > 0 => Finishes.Rayed(coat, uv.X * Ribs, uv.Y),
            _ => Finishes.Of(Tissue)(coat with { Plain = uv.Y }, new Vector2(uv.Y, uv.X), position),
        };
    }
}
