/*
 * Makes one patch of skin from the tip of the tail to the end of the neck. Spacing first decides
 * where along the trunk the rings go, and the figure supplies the points there. SlackenThroat then
 * shifts points of the finished grid, and Folds adds the creases as part of the finish.
 */
namespace Verdanholm.Content.Anatomy;

/// <summary>Lofts the skin of tail, torso and neck.</summary>
static class TrunkSculptor
{
    /// <summary>
    /// HeadSculptor divides the same number between skull and jaw, so a change here alters the
    /// jaw's rows too.
    /// </summary>
    public const int Rows = 12;

    const int Rings = 44;
    const int Probes = 200;

    public static Patch Shape(Figure figure)
    {
        var spacing = Spacing(figure.Trunk);
        // At u = 0 the whole ring falls on one point, which closes the tail.
        var patch = new Patch(Rings, Rows, (u, v) => u > 0f ? figure.OnTrunk(spacing.At(u), v) : Tip(figure, v));
        patch.Finish = figure.Marked(Folds(figure));
        SlackenThroat(patch, figure.Trunk);
        return patch.Facing(Vector3.Right);
    }

    /// <summary>Skin hangs in a curve from jaw to neck, where the slices alone would leave a notch.</summary>
    static void SlackenThroat(Patch patch, Trunk trunk)
    {
        const int passes = 10;
        float reach = trunk.At(trunk.Length).HalfHeight * 4f;
        for (int pass = 0; pass < passes; pass++)
        {
            // The first and last rings stay put, so the tail's tip remains closed and the neck
            // still meets the head.
            for (int ring = 1; ring < Rings; ring++)
            {
                for (int row = Rows / 3; row <= Rows; row++)
                {
                    ref var point = ref patch[ring, row];
                    // Nothing moves further than reach from the neck's end. The pull is strongest
                    // underneath, where Back is low, and at most 0.6 of the way to the neighbours'
                    // midpoint.
                    float slack = Scalar.SmoothStep(trunk.Length - reach, trunk.Length - reach / 2f, point.Run) * (1f - point.Back) * 0.6f;
                    var straight = (patch[ring - 1, row].Position + patch[ring + 1, row].Position) / 2f;
                    point.Position = Vector3.Lerp(point.Position, straight, slack);
                }
            }
        }
    }

    static SkinPoint Tip(Figure figure, float down) => figure.OnTrunk(0f, down) with { Position = figure.Trunk.CentreAt(0f) };

    /// <summary>Rings crowd together where the body is thin or bends.</summary>
    static Curve Spacing(Trunk trunk)
    {
        float step = trunk.Length / Probes;
        float[] cost = new float[Probes + 1];
        for (int i = 1; i <= Probes; i++)
        {
            var (before, here) = (trunk.At((i - 1) * step), trunk.At(i * step));
            float size = here.HalfHeight + trunk.Length * 0.08f;
            float swell = MathF.Abs(here.HalfHeight - before.HalfHeight), bend = Vector3.Distance(before.Up, here.Up);
            cost[i] = cost[i - 1] + (step + 1.5f * swell) / size + 1.3f * bend;
        }

        // Swaps cost and place, so equal steps of u spend equal cost. If the first quarter of the
        // trunk takes half the cost, u = 0.5 maps to that quarter's end and 22 of the 44 rings lie
        // before it.
        return new Curve([.. cost.Select((sum, i) => (sum / cost[^1], i * step))]);
    }

    /// <summary>Creases round the throat, and cross-bands of scales along the belly.</summary>
    static Finish Folds(Figure figure)
    {
        var trunk = figure.Trunk;
        float pitch = trunk.At(trunk.Length).HalfHeight * 0.42f;
        float depth = figure.Animal.Covering == Covering.Scales ? 1f : 0f;
        return (coat, _, _) =>
        {
            float neck = Scalar.SmoothStep(trunk.Shoulders - pitch * 2f, trunk.Shoulders + pitch, coat.Run) * (1f - coat.Back);
            float belly = Scalar.SmoothStep(0.2f, 0.1f, coat.Back);
            float crease = Finishes.Line(coat.Run / pitch + coat.Back * 1.5f, 0.22f);
            return coat with { Dark = depth * crease * MathF.Max(neck * 0.2f, belly * 0.13f) };
        };
    }
}
