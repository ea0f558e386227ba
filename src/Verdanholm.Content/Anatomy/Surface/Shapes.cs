namespace Verdanholm.Content.Anatomy;

/// <summary>The general shapes that limbs and features are made from.</summary>
static class Shapes
{
    /// <summary>An oval tube: u along its core, v around it from the side that starts out towards <paramref name="broadside"/>.</summary>
    /// <param name="radii">Towards the broad side, and across it.</param>
    public static Patch Tube(int segments, int sides, Vector3 broadside, Func<float, SkinPoint> core, Func<float, Vector2> radii)
    {
        var rings = new (SkinPoint Core, Vector3 Broad, Vector3 Across)[segments + 1];
        for (int i = 0; i <= segments; i++)
            rings[i].Core = core((float)i / segments);

        for (int i = 0; i <= segments; i++)
        {
            var here = rings[i].Core.Position;
            var before = (here - rings[Math.Max(i - 1, 0)].Core.Position) * 100f;
            var after = (rings[Math.Min(i + 1, segments)].Core.Position - here) * 100f;
            var along = (before.Normalized + after.Normalized).Normalized;
            broadside = broadside.OnPlane(along).Normalized is var carried && carried != Vector3.Zero
                ? carried
                : Vector3.Cross(along, new Vector3(0.6f, 0.7f, 0.4f)).Normalized;
            var size = radii((float)i / segments);
            (rings[i].Broad, rings[i].Across) = (broadside * size.X, Vector3.Cross(broadside, along) * size.Y);
        }

        return new Patch(segments, sides, (u, v) =>
        {
            var (centre, broad, across) = rings[Scalar.RoundToInt(u * segments)];
            var (sin, cos) = float.SinCosPi(2f * v);
            return centre with { Position = centre.Position + broad * cos + across * sin };
        })
        { IsTube = true };
    }

    /// <summary>A horn, tooth or claw that ends in a point, bent by <paramref name="curl"/> on its way there.</summary>
    public static Patch Cone(SkinPoint root, Vector3 reach, float radius, Vector3 curl = default, int segments = 1, int sides = 4) =>
        Tube(segments, sides, Vector3.Right, t => root.Grown(reach * t + curl * t * t), t => new Vector2(radius * Taper(t)));

    /// <summary>An egg with u running from one end of <paramref name="axis"/> to the other.</summary>
    public static Patch Egg(SkinPoint centre, Vector3 axis, Vector3 broadside, Vector2 radii, int sides) => Tube(
        sides * 2 / 3, sides, broadside, t => centre with { Position = centre.Position - axis * float.CosPi(t) },
        t => radii * float.SinPi(t));

    /// <summary>The two faces of something thin.</summary>
    public static Patch[] Sheet(int columns, int rows, Func<float, float, SkinPoint> pointAt, Func<float, float, Vector3> halfThickness)
    {
        Patch Face(float side) => new Patch(columns, rows, (u, v) =>
        {
            var point = pointAt(u, v);
            return point with { Position = point.Position + halfThickness(u, v) * side };
        }).Facing(halfThickness(0.5f, 0.5f) * side);

        return [Face(1f), Face(-1f)];
    }

    /// <summary>A curve through evenly spaced values, from 0 to 1.</summary>
    public static Curve Outline(params float[] values) =>
        new([.. values.Select((value, i) => (i / MathF.Max(values.Length - 1f, 1f), value))]);

    /// <summary>A quarter circle that falls from 1 to 0 as t goes from 0 to 1, to round off an end.</summary>
    public static float Round(float t) => MathF.Sqrt(1f - Scalar.Clamp01(t) * Scalar.Clamp01(t));

    /// <summary>A soft hump: 1 at no distance, nearly gone at 1.5.</summary>
    public static float Hump(float distance) => MathF.Exp(-distance * distance);

    static float Taper(float t) => (1f - t) * (1f + 0.35f * t);
}
