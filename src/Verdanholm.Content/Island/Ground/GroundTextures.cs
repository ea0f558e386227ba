/*
 * Paints one square tiling picture for each kind of ground and wraps it in a GroundLayer with its
 * tile size. The recipes pair a kind with a painter, and the painters build tone and relief from
 * shared noise helpers. To tile, a painter must sample noise over a whole number of periods, which
 * Clouds arranges by using its cell count as the period.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using static Verdanholm.Engine.Maths.Scalar;

namespace Verdanholm.Content.Island.Ground;

/// <summary>The tiling pictures of the ground. Their alpha is the relief.</summary>
public static class GroundTextures
{
    const int Side = 256;

    /// <summary>
    /// The order must follow GroundKind, because other code casts a kind to int to pick a layer;
    /// the Kind here only supplies the name.
    /// </summary>
    static readonly (GroundKind Kind, float TileSize, Func<float, float, Colour> Paint)[] Recipes =
    [
        (GroundKind.Sand, 22f, Sand),
        (GroundKind.Grass, 17f, (u, v) => Turf(u, v, 0x447A2E, 0x7CAA44)),
        (GroundKind.DryGrass, 17f, (u, v) => Turf(u, v, 0x9A8C3E, 0xD8C067)),
        (GroundKind.ForestFloor, 19f, ForestFloor),
        (GroundKind.Mud, 14f, Mud),
        (GroundKind.Rock, 44f, (u, v) => Stone(u, v, 0x64615A, 0xB0A896)),
        (GroundKind.RedRock, 52f, RedRock),
        (GroundKind.Ash, 44f, (u, v) => Stone(u, v, 0x383031, 0x6E5E57)),
    ];

    /// <summary>
    /// Painting waits for the first use of Layers and happens once. AsOrdered keeps the recipe
    /// order although the pictures are painted in parallel.
    /// </summary>
    static readonly Lazy<GroundLayer[]> LazyLayers = new(() =>
        [.. Recipes.AsParallel().AsOrdered().Select(recipe => Layer(recipe.Kind.ToString(), recipe.TileSize, recipe.Paint))]);

    /// <summary>In the order of <see cref="GroundKind"/>.</summary>
    public static IReadOnlyList<GroundLayer> Layers => LazyLayers.Value;

    static GroundLayer Layer(string name, float tileSize, Func<float, float, Colour> paint) =>
        new(name, Texture.Paint(name, Side, Side, paint, repeats: true), tileSize);

    static Colour Sand(float u, float v)
    {
        float drift = Clouds(u, v, 4, 2, seed: 1);
        // The whole numbers 13 and 3 make the wave finish complete cycles across the picture, so
        // the ripples meet at the edges.
        float ripple = MathF.Sin((v * 13f + u * 3f + drift * 1.1f) * MathF.Tau);
        float tone = 0.55f + drift * 0.25f + ripple * 0.07f + Speckle(u, v) * 0.22f;
        return Shade(0xC4A56E, 0xE9D19A, tone, relief: 0.4f + ripple * 0.08f + drift * 0.1f);
    }

    static Colour Turf(float u, float v, uint dark, uint light)
    {
        float swirl = Clouds(u, v, 6, 2, seed: 3);
        // Tripling V squeezes the noise into thin blades that lie along U, and still tiles because
        // it covers three whole periods. The swirl bends them.
        float blades = Clouds(u + swirl * 0.03f, v * 3f + swirl * 0.1f, 28, 1, seed: 5);
        float tone = 0.52f + swirl * 0.26f + blades * 0.24f + Clouds(u, v, 24, 2, seed: 6) * 0.25f;
        return Shade(dark, light, tone, relief: 0.25f + tone * 0.5f);
    }

    static Colour ForestFloor(float u, float v)
    {
        var (nearest, _, id) = Noise.Cells(u * 44f, v * 44f, seed: 8, period: 44);
        float moss = Clouds(u, v, 5, 4, seed: 9);
        // The cell's id picks a shade for each leaf, which darkens towards the cell's rim.
        var litter = Colour.Lerp(Colour.Hex(0x6B5533), Colour.Hex(0xA67E45), id * SmoothStep(0.7f, 0.3f, nearest));
        var green = Colour.Lerp(Colour.Hex(0x4E7530), Colour.Hex(0x7AA040), 0.3f + moss + Speckle(u, v) * 0.4f);
        return Colour.Lerp(litter, green, SmoothStep(-0.22f, 0.14f, moss)) with { A = 0.55f + moss * 0.4f - nearest * 0.15f };
    }

    static Colour Mud(float u, float v)
    {
        var (nearest, _, id) = Noise.Cells(u * 20f, v * 20f, seed: 12, period: 20);
        // Only cells with an id above 0.55 hold a pebble, and a higher id makes it larger: at 0.8
        // it is solid out to 0.24 from the cell's point and gone by 0.384.
        float pebble = id > 0.55f ? SmoothStep(id * 0.48f, id * 0.3f, nearest) : 0f;
        var silt = Shade(0x75623F, 0xA38D61, 0.5f + Clouds(u, v, 5, 3, seed: 13) * 0.6f + Speckle(u, v) * 0.2f, relief: 0.35f);
        // Multiplying the id and keeping the fraction yields a second random value, so colour does
        // not simply follow size: 0.8 becomes 7.2, then 0.2.
        return Colour.Lerp(silt, Shade(0x7F7A70, 0xC2B9A5, id * 9f % 1f, relief: 0.85f - nearest * 0.6f), pebble);
    }

    static Colour Stone(float u, float v, uint dark, uint light)
    {
        float rough = Clouds(u, v, 6, 4, seed: 15);
        // Twelve cells along V are three periods of 4, so the blocks tile and come out three times
        // as wide as they are high.
        var (nearest, second, id) = Noise.Cells(u * 4f + rough * 0.3f, v * 12f + Clouds(u, v, 5, 2, seed: 19) * 0.7f, seed: 20, period: 4);
        float crack = SmoothStep(0.09f, 0f, second - nearest) * SmoothStep(-0.25f, 0.2f, rough);
        float tone = 0.26f + id * 0.5f + rough * 0.5f - crack * 0.4f + Speckle(u, v) * 0.2f;
        return Shade(dark, light, tone, relief: 0.45f + id * 0.2f + rough * 0.35f - crack * 0.2f);
    }

    /// <summary>Bands that read as strata on a wall and as drifts on the level.</summary>
    static Colour RedRock(float u, float v)
    {
        float rough = Clouds(u, v, 8, 4, seed: 22);
        // U is held fixed, so the bands depend on V alone, apart from the slight bend that Clouds
        // gives them.
        float strata = Noise.Fractal(0.5f, (v + Clouds(u, v, 4, 3, seed: 26) * 0.06f) * 9f, 3, seed: 28, period: 9);
        float tone = 0.5f + strata * 1.05f + rough * 0.45f + Speckle(u, v) * 0.12f;
        return Shade(0xA04A2C, 0xE2A470, tone, relief: 0.5f + strata * 0.25f + rough * 0.25f);
    }

    static float Clouds(float u, float v, int cells, int octaves, int seed) => Noise.Fractal(u * cells, v * cells, octaves, seed, cells);

    /// <summary>
    /// One value per pixel, centred on zero so that it adds grain without shifting the average
    /// tone.
    /// </summary>
    static float Speckle(float u, float v) => Noise.Hash((int)(u * Side), (int)(v * Side)) - 0.5f;

    static Colour Shade(uint dark, uint light, float tone, float relief) =>
        Colour.Lerp(Colour.Hex(dark), Colour.Hex(light), tone) with { A = relief };
}
