/*
 * Computes the island's height field from distances to sea and fresh water plus a few hand-placed
 * landforms. Sculpt asks TerracedHeightAt for each sample, which takes HeightAt and levels the
 * ground around certain landmarks. HeightAt starts from shore profiles, adds hills, volcano, mesas
 * and plateau, each faded out near water, and cuts the stream bed last. Gully is shared with the
 * lava course, so the ribbon and the carved channel stay together.
 */
using Verdanholm.Engine.Land;
using static Verdanholm.Engine.Maths.Scalar;

namespace Verdanholm.Content.Island.Ground;

/// <summary>Sculpts the island. Heights in here are measured from sea level.</summary>
static class Relief
{
    public const int Resolution = 513;
    public const float CellSize = IslandMap.Size / (Resolution - 1);

    /// <summary>The compass bearing on which the crater's wall has given way.</summary>
    const float BreachBearing = 186f;

    const float Ceiling = 480f;
    const float PlateauHeight = 50f;

    // Both profiles stay under one unit deep for a body's height or more: that is where animals can drink.
    static readonly Curve Coast = new(
        (-300f, -40f), (-150f, -24f), (-75f, -9f), (-35f, -2.6f), (-14f, -0.9f), (0f, 0f), (40f, 2.6f), (110f, 7f), (260f, 11f));

    static readonly Curve Bank = new((-80f, -15f), (-34f, -7f), (-17f, -2.6f), (-8f, -0.9f), (0f, 0f), (12f, 1.4f), (50f, 6f), (110f, 12f));

    /// <summary>
    /// Height by distance from the middle: a crater floor at 296, a rim at 328 and nothing left at
    /// 390. The last key also sets where Volcano stops working.
    /// </summary>
    static readonly Curve Cone = new(
        (0f, 296f), (28f, 297f), (50f, 328f), (62f, 325f), (115f, 232f), (190f, 128f), (280f, 46f), (390f, 0f));

    /// <summary>
    /// Terraces calls HeightAt while the class is being initialised, and static fields are set in
    /// the order they are written, so these buttes and the curves above must stay ahead of it.
    /// </summary>
    static readonly (Vector2 Spot, float Radius, float Height)[] Buttes =
    [
        (new(470f, 90f), 52f, 62f), (new(650f, 95f), 64f, 78f), (new(680f, -70f), 44f, 54f), (new(560f, 190f), 40f, 50f),
        (new(625f, -150f), 24f, 40f), (new(500f, 20f), 14f, 30f),
    ];

    /// <summary>Landmarks whose models need level ground, and the height that it is levelled to.</summary>
    static readonly (Place Place, float Height)[] Terraces =
        [.. new[] { Landmarks.Boneyard, Landmarks.Nests, Landmarks.BasaltSteps }.Select(place => (place, HeightAt(place.Spot)))];

    public static HeightField Sculpt()
    {
        var heights = new HeightField(Resolution, new Vector3(IslandMap.Size, Ceiling, IslandMap.Size));
        Parallel.For(0, Resolution, row =>
        {
            for (int column = 0; column < Resolution; column++)
                heights[column, row] = IslandMap.SeaLevel + TerracedHeightAt(IslandMap.SpotOf(column, row));
        });
        return heights;
    }

    /// <summary>The floor of the winding gully below the breach, at a distance from the crater's middle.</summary>
    public static Vector2 Gully(float distance) =>
        Regions.Volcano.Spot + Field.Towards(BreachBearing + MathF.Sin(distance / 19f) * 4.5f) * distance;

    static float TerracedHeightAt(Vector2 spot)
    {
        float height = HeightAt(spot);
        foreach (var (place, level) in Terraces)
            height = float.Lerp(height, level, SmoothStep(40f, -8f, place.Beyond(spot)));
        return height;
    }

    static float HeightAt(Vector2 spot)
    {
        float inland = Shores.FromSea(spot);
        if (inland < 0f)
            return MathF.Min(SeaFloor(spot, inland), inland > -80f ? RiverMouth(spot) : 0f);

        float bank = Shores.FromFreshWater(spot);
        // The lower profile wins, so either kind of water can pull the land down to its own level.
        float height = MathF.Min(Coast.At(inland), Bank.At(bank));
        float awayFromShores = SmoothStep(25f, 170f, inland) * SmoothStep(6f, 120f, bank);
        height += Hills(spot) * awayFromShores * Lerp(0.4f, 1f, Regions.RedMesas.Beyond(spot) / 120f);
        height += Volcano(spot) * SmoothStep(5f, 150f, inland) * SmoothStep(6f, 90f, bank);
        height += Mesas(spot) * SmoothStep(10f, 30f, inland);
        height += Plateau(spot) * SmoothStep(10f, 34f, inland) * SmoothStep(-2f, 13f, bank);
        // The stream is cut after the landforms are added, since they would otherwise fill its
        // bed.
        return CarveStream(spot, height, bank);
    }

    static float RiverMouth(Vector2 spot) => Bank.At(Shores.FromFreshWater(spot));

    static float SeaFloor(Vector2 spot, float inland)
    {
        float lumps = Field.Fractal(spot, 60f, 2, seed: 11);
        float floor = Coast.At(inland) + lumps * 5f * SmoothStep(-40f, -130f, inland);

        // A reef rings the lagoon, with one deep passage to the open sea.
        float ring = SmoothStep(75f, 5f, MathF.Abs(Regions.Lagoon.Beyond(spot) - 35f));
        float passage = SmoothStep(9f, 24f, MathF.Abs(Angles.Delta(Field.Bearing(spot - Regions.Lagoon.Spot), 172f)));
        // The maximum means the reef can raise the floor but never dig into it.
        return MathF.Max(floor, float.Lerp(floor, -4.5f + lumps * 3f, ring * passage));
    }

    /// <summary>
    /// With noise of about -1 to 1 this spans roughly -13 to 39, so hills can also lower the land.
    /// </summary>
    static float Hills(Vector2 spot) => 13f + Field.Fractal(spot, 190f, 2, seed: 20) * 24f + Field.Fractal(spot, 48f, 2, seed: 24) * 2.2f;

    static float Volcano(Vector2 spot)
    {
        var offset = spot - Regions.Volcano.Spot;
        float distance = offset.Length();
        if (distance > Cone.Keys[^1].Time)
            return 0f;

        const int Ribs = 13;
        float bearing = Field.Bearing(offset);
        // A full turn covers 13 noise cells, the same as the period below, so the ribs join up
        // where bearing 360 meets 0.
        float around = bearing / 360f * Ribs + Field.Fractal(spot, 110f, 2, seed: 31) * 0.45f;
        // Positive only where the noise is near zero, which makes narrow ridges at most 0.3 * 54,
        // about 16 units, high.
        float ribs = 0.3f - MathF.Abs(Noise.Fractal(around, distance / 420f, 2, seed: 30, period: Ribs));
        float height = Cone.At(distance) + ribs * 54f * SmoothStep(25f, 130f, distance) * SmoothStep(370f, 170f, distance);

        // The breach lets the lava out, and anything that falls in.
        float aside = Vector2.Distance(spot, Gully(distance));
        float gully = MathF.Min(Cone.At(0f) - distance * 0.06f, Cone.At(distance) - 9f * SmoothStep(30f, 60f, distance));
        return float.Lerp(height, gully, SmoothStep(34f, 7f, aside) * SmoothStep(280f, 190f, distance));
    }

    static float Mesas(Vector2 spot)
    {
        if (Regions.RedMesas.Beyond(spot) > 100f)
            return 0f;

        float ragged = Field.Fractal(spot, 42f, 2, seed: 40) * 13f, height = 0f;
        foreach (var (middle, radius, top) in Buttes)
        {
            float beyond = Vector2.Distance(spot, middle) - radius + ragged;
            // The shares add up to 1 and form two cliffs with a ledge between: at the nominal
            // radius the height is 0.58 of the top, about 36 on a butte of 62.
            float steps = 0.42f * SmoothStep(-6f, -13f, beyond) + 0.42f * SmoothStep(9f, 2f, beyond) + 0.16f * SmoothStep(36f, 4f, beyond);
            height = MathF.Max(height, top * steps);
        }

        return height;
    }

    /// <summary>Sheer beside the falls, and a long ramp elsewhere so that it can be climbed.</summary>
    static float Plateau(Vector2 spot)
    {
        float beyond = Field.SoftMin(Regions.Highlands.Beyond(spot), Vector2.Distance(spot, Landmarks.SeaStacks.Spot) - 270f, 80f);
        float edge = Lerp(11f, 125f, SmoothStep(110f, 250f, Landmarks.Falls.Beyond(spot)));
        // The edge is at most 125 and the noise adds about 12, so the slope has already run out
        // before 150 and the early zero leaves no step.
        return beyond > 150f ? 0f : PlateauHeight * SmoothStep(edge, -edge, beyond + Field.Fractal(spot, 50f, 2, seed: 50) * 12f);
    }

    static float CarveStream(Vector2 spot, float height, float bank)
    {
        var (beyond, level) = Waterways.StreamChannel.Nearest(spot);
        // The level is absolute, so the sea level is taken off. The bed lies up to 1.5 below the
        // water, 0.3 above it at the edge and at most 2.5 above it farther out.
        float bed = level - IslandMap.SeaLevel + Clamp(beyond * 0.35f + 0.3f, -1.5f, 2.5f);
        // The cut fades out by 60 units from the stream, close to other fresh water and on ground
        // below 20, where the bank profile already shapes the land.
        return float.Lerp(height, bed, SmoothStep(60f, 8f, beyond) * SmoothStep(4f, 13f, bank) * SmoothStep(20f, 45f, height));
    }
}
