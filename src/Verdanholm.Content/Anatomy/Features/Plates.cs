namespace Verdanholm.Content.Anatomy;

/// <summary>Two rows of upright bony plates along the back, set alternately or in pairs.</summary>
public sealed record Plates(float FromZ, float ToZ, int Count, params float[] Heights) : Feature
{
    // Narrow at the root, broad and rounded above: a kite rather than a flame.
    static readonly Curve Outline = Shapes.Outline(0.3f, 0.7f, 0.95f, 1f, 0.78f, 0.42f, 0f);

    public bool Paired { get; init; }

    /// <summary>Half a plate's length along the back, as a share of its height.</summary>
    public float Breadth { get; init; } = 0.48f;

    /// <summary>How much the plates differ in size from their neighbours, as a share of their height.</summary>
    public float Unevenness { get; init; } = 0.14f;

    internal override IEnumerable<Patch> Shape(Figure figure)
    {
        var heights = Shapes.Outline(Heights);

        // Each plate gets room in proportion to its size.
        // No two plates of a row are quite alike; the same ones are unlike on every animal of the kind.
        float[] sizes = [.. Enumerable.Range(0, Count).Select(i => heights.At(i / (Count - 1f)) * (1f + Unevenness * MathF.Sin(i * 2.4f + 0.7f)))];
        float total = sizes.Sum(), covered = 0f;
        for (int i = 0; i < Count; i++)
        {
            float height = sizes[i], side = Paired || i % 2 == 0 ? 1f : -1f;
            var root = figure.At(Spot.Body(float.Lerp(FromZ, ToZ, (covered + height / 2f) / total), 0.06f));
            covered += height;
            var reach = ((root.Normal with { X = 0f }).Normalized + new Vector3(0.12f * side, 0.2f, -0.12f)).Normalized * height;
            root.Position = root.Position with { X = root.Position.X * side } - reach * 0.1f;

            // Thin bone with two flat faces, a hand's breadth thick at the root and sharp at the rim, so that it catches the light as a plate does.
            var along = Vector3.Forward.OnPlane(reach).Normalized;
            var across = Vector3.Cross(reach, along).Normalized;
            var faces = Shapes.Sheet(2, 6, (u, v) => root.Grown(reach * 1.1f * v + along * ((1f - 2f * u) * Breadth * Outline.At(v) * height)),
                (u, v) => across * ((0.012f + 0.035f * (1f - v)) * height * (1f - (2f * u - 1f) * (2f * u - 1f))));
            foreach (var face in faces)
            {
                // A plate of one row would taper straight from root to tip, a spike.
                (face.Finish, face.Mirrored, face.Sharpness, face.FewestRows) = (Paint, Paired, 0.9f, 2);
                yield return face;
            }
        }
    }

    static Pigment Paint(Pigment coat, Vector2 uv, Vector3 position)
    {
        float rim = MathF.Max(MathF.Abs(2f * uv.X - 1f), uv.Y);
        return coat with
        {
            Plain = 1f,
            Display = Scalar.SmoothStep(0.1f, 0.5f, uv.Y),
            Marking = 0.6f * Scalar.SmoothStep(0.88f, 0.99f, rim),
            Dark = 0.1f * Finishes.Line(uv.X * 7f, 0.3f),
        };
    }
}
