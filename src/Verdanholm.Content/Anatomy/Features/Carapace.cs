/*
 * Sweeps two profiles, one for breadth and one for height, round Centre to make the shell, then
 * paints seams placed by the same Centre and Radii, so the pattern stretches with the shell.
 */
namespace Verdanholm.Content.Anatomy;

/// <summary>A turtle's shell: a low dome of scutes with a rim, closed underneath.</summary>
public sealed record Carapace(Vector3 Centre, Vector3 Radii) : Feature
{
    static readonly Curve Outwards = Shapes.Outline(0f, 0.25f, 0.48f, 0.68f, 0.83f, 0.92f, 1f, 0.97f, 0.6f);
    static readonly Curve Upwards = Shapes.Outline(1f, 0.95f, 0.82f, 0.6f, 0.34f, 0.15f, 0.04f, -0.08f, -0.2f);

    internal override IEnumerable<Patch> Shape(Figure figure)
    {
        // Every point shares the hips' weights, so the shell moves as one piece instead of bending
        // with the spine.
        var middle = new SkinPoint(Centre, figure.WeightsAt(figure.Trunk.Hips), 0.8f, 0f);
        var shell = new Patch(16, 8, (u, v) =>
        {
            var (sin, cos) = float.SinCosPi(u);
            // Half a turn from front to back, broader ahead: the factor is 1.08 at cos 0.5 but
            // 0.92 at -0.5.
            var rim = new Vector3(sin * (1f + 0.16f * cos), 0f, cos);
            return middle with { Position = Centre + (rim * Outwards.At(v) + Vector3.Up * Upwards.At(v)) * Radii };
        });
        // With a single row the dome would come to a point.
        (shell.Finish, shell.FewestRows) = (Paint, 2);
        return [shell.Facing(Vector3.Up)];
    }

    Pigment Paint(Pigment coat, Vector2 uv, Vector3 position)
    {
        var at = ((position - Centre) / Radii).XZ;
        // The middle column's edge zigzags between 0.24 and 0.31 of the half-width.
        bool central = at.X < 0.24f + 0.14f * MathF.Abs(Scalar.Repeat(at.Y * 2.6f, 1f) - 0.5f);
        float ridge = Scalar.SmoothStep(0.03f, 0f, MathF.Abs(at.X - 0.24f - 0.14f * MathF.Abs(Scalar.Repeat(at.Y * 2.6f, 1f) - 0.5f)));
        float seam = uv.Y > 0.54f
            ? Finishes.Line(uv.X * 12f, 0.1f)
            : MathF.Max(ridge, Finishes.Line(at.Y * 2.6f + (central ? 0.5f : 0f), 0.07f));
        seam = MathF.Max(seam, Scalar.SmoothStep(0.025f, 0f, MathF.Abs(uv.Y - 0.54f)));
        return coat with { Plain = 1f, Display = 0.75f, Horn = seam * 0.8f, Dark = 0.25f * (1f - seam) };
    }
}
