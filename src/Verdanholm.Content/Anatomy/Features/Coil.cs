namespace Verdanholm.Content.Anatomy;

/// <summary>A flat spiral that winds up and back from a spot's middle line: a ribbed shell, or a whorl of teeth.</summary>
public sealed record Coil(Spot At, Vector3 ToCentre, float Opening) : Feature
{
    const float Turns = 3.6f;
    const float ShrinkPerTurn = 0.44f;

    /// <summary>Half its thickness as a share of <see cref="Opening"/>, the radius of its widest end.</summary>
    public float Flatness { get; init; } = 0.85f;

    /// <summary>A whorl has this many teeth round its rim.</summary>
    public int Teeth { get; init; }

    internal override IEnumerable<Patch> Shape(Figure figure)
    {
        var mouth = figure.At(At);
        if (!At.IsOnHead)
            mouth = mouth with { Position = figure.Trunk.CentreAt(mouth.Run), Weights = figure.WeightsAt(figure.Trunk.Hips) };

        float Turned(float t) => Turns * t * (0.4f + 0.6f * t);
        Vector3 Spoke(float turns) => Quaternion.About(Vector3.Right, turns * 360f) * -ToCentre * MathF.Pow(ShrinkPerTurn, turns);
        SkinPoint Core(float turns) => mouth with { Position = mouth.Position + ToCentre + Spoke(turns), Back = 0.6f };

        var coil = Shapes.Tube(Teeth > 0 ? 24 : 56, Teeth > 0 ? 4 : 12, Vector3.Right, t => Core(Turned(t)),
            t => new Vector2(Flatness, 1f) * Opening * MathF.Pow(ShrinkPerTurn, Turned(t)));
        coil.Mirrored = false;
        coil.Finish = Teeth > 0 ? Finishes.Of(Tissue.Horn) : (coat, uv, _) => Ribbed(coat, Turned(uv.X) + 0.012f * float.CosPi(uv.Y * 4f));
        yield return coil;

        for (int i = 0; i < Teeth; i++)
        {
            float turns = (float)i / Teeth;
            var tooth = Shapes.Cone(Core(turns), Spoke(turns) * 0.95f, Opening * 0.55f);
            (tooth.Mirrored, tooth.Finish) = (false, Finishes.Ivory);
            yield return tooth;
        }
    }

    static Pigment Ribbed(Pigment coat, float turns) =>
        coat with
        {
            Plain = 1f,
            Display = 1f,
            Horn = 1f - Finishes.Line(turns * 11f, 0.45f),
            Dark = 0.28f * Finishes.Line(turns * 33f, 0.35f),
        };
}
