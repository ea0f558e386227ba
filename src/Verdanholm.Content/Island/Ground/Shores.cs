namespace Verdanholm.Content.Island.Ground;

/// <summary>The outlines of the sea and of the inland waters, as distances: positive on land, negative in the water.</summary>
static class Shores
{
    /// <summary>How far the coast is from the origin, by compass bearing.</summary>
    static readonly Curve Outline = new(
        (0f, 780f), (28f, 830f), (58f, 720f), (88f, 810f), (118f, 740f), (150f, 770f), (178f, 650f),
        (200f, 660f), (228f, 800f), (262f, 740f), (292f, 770f), (322f, 800f), (342f, 730f), (360f, 780f));

    static readonly (Vector2 Spot, float Radius)[] Islets = [(new(455f, -765f), 52f), (new(175f, -790f), 44f), (new(-470f, -760f), 48f)];

    static readonly Channel River = new(Waterways.River);

    public static float FromSea(Vector2 spot)
    {
        float wobble = Field.Fractal(spot, 210f, 3, seed: 1);
        float inland = Outline.At(Field.Bearing(spot)) - spot.Length() + wobble * 105f;
        inland = Field.SoftMin(inland, Regions.Lagoon.Beyond(spot) + wobble * 40f, 60f);
        foreach (var (middle, radius) in Islets)
            inland = MathF.Max(inland, radius - Vector2.Distance(spot, middle) + wobble * 25f);
        return inland;
    }

    public static float FromFreshWater(Vector2 spot)
    {
        float wobble = Field.Fractal(spot, 70f, 2, seed: 5);
        float nearest = River.Nearest(spot).Beyond + wobble * 5f;
        foreach (var lake in Waterways.Lakes)
        {
            // The pool under the falls keeps its shape, so that the water always lands in it.
            float ragged = ReferenceEquals(lake, Landmarks.Falls) ? 0f : wobble * lake.Radius * 0.35f;
            nearest = Field.SoftMin(nearest, lake.Beyond(spot) + ragged, 14f);
        }

        return nearest;
    }
}
