namespace Verdanholm.Content.Anatomy;

/// <summary>A shield that fans out from the back of the skull, rimmed with spikes or knobs whose lengths are listed from the top down.</summary>
public sealed record Frill(float Height, float HalfWidth, params float[] Spikes) : Feature
{
    const float Spread = 0.62f;

    /// <summary>The longest rim point, as a share of the height, that is still a knob rather than a spike.</summary>
    const float KnobLength = 0.1f;

    /// <summary>How far the top leans back, as a share of the height.</summary>
    public float Sweep { get; init; } = 0.75f;

    internal override IEnumerable<Patch> Shape(Figure figure)
    {
        var forwards = (Vector3.Forward + Vector3.Up * Sweep).Normalized;
        var faces = Shapes.Sheet(10, 5, (u, v) => PointAt(figure, u, Outwards(v)),
            (u, v) => forwards * Height * 0.1f * Shapes.Round(MathF.Pow(Outwards(v), 3f)) * Shapes.Round(MathF.Pow(u, 8f)));
        faces[0].Finish = faces[1].Finish = Paint;
        faces[0].Sharpness = 1.5f;
        return [.. faces, .. Spikes.Select((length, i) => Spike(figure, (i + 0.5f) / Spikes.Length, length))];
    }

    /// <summary>The rows crowd towards the rim, to round it off.</summary>
    static float Outwards(float v) => float.Lerp(v, float.SinPi(v / 2f), 0.7f);

    /// <summary>u runs round from the top to the cheek, v from the skull to the rim.</summary>
    SkinPoint PointAt(Figure figure, float u, float v)
    {
        var root = figure.OnSkull(0.2f, u);
        var centre = figure.Cranium.Place(new Vector3(0f, 0.2f, 0.2f));
        var (sin, cos) = float.SinCosPi(u * Spread);
        var rim = centre + new Vector3(sin * HalfWidth * (1f + 0.12f * cos), cos * Height, -Height * Sweep * (0.5f + 0.5f * cos));
        root.Position = Vector3.Lerp(root.Position, centre, 0.2f);
        return (root with { Back = 0.85f }).Grown((rim - root.Position) * v + Vector3.Back * Height * 0.09f * float.SinPi(v));
    }

    Patch Spike(Figure figure, float u, float length)
    {
        var root = PointAt(figure, u, 0.93f);
        var outwards = (PointAt(figure, u, 1f).Position - PointAt(figure, u, 0.5f).Position).Normalized;
        float radius = Height * 0.075f + length * 0.04f;
        // Low knobs are skin-covered bone that runs into the dark rim, and need no bend; only real spikes wear horn.
        bool knob = length < Height * KnobLength;
        var spike = Shapes.Cone(root, outwards * (length + Height * 0.07f), radius, Vector3.Right * length * u * 0.4f, knob ? 1 : 2, 5);
        spike.Finish = Finishes.Of(knob ? Tissue.Marking : Tissue.Horn);
        return spike;
    }

    /// <summary>A bright field that deepens towards a dark rim, with faint vessels fanning out over the bone.</summary>
    static Pigment Paint(Pigment coat, Vector2 uv, Vector3 position)
    {
        uv.Y = Outwards(uv.Y);
        return coat with
        {
            Plain = 1f,
            Display = Scalar.SmoothStep(0.2f, 0.6f, uv.Y) * Scalar.SmoothStep(0.02f, 0.1f, uv.X) * 0.85f,
            Marking = Scalar.SmoothStep(0.86f, 0.94f, uv.Y) * 0.8f,
            Dark = 0.1f * Finishes.Line(uv.X * 7f + 0.5f * uv.Y, 0.2f) * uv.Y,
        };
    }
}
