/*
 * Builds the detail layers for ground plants and decides how many of each stand in each cell. A
 * table row joins a function that makes the layer, a brush that limits where the plant grows and a
 * liking that scores a Site. NewLayers turns the rows into DetailLayers; Sow grows raw counts per
 * row, thins them by the liking and stores them. Both go by row number, so the land's Details must
 * hold the layers in table order before Sow runs.
 */
using Verdanholm.Content.Island.Ground;
using Verdanholm.Content.Island.Models;
using Verdanholm.Engine.Land;
using Verdanholm.Game.World;
using static Verdanholm.Content.Island.Ground.GroundKind;
using static Verdanholm.Content.Island.Models.Undergrowth;

namespace Verdanholm.Content.Island.Flora;

/// <summary>The grasses, flowers and other plants that are counted by the cell.</summary>
static class Swards
{
    const float MaxSlope = 34f;

    /// <summary>
    /// A row's position is both its layer index and its random seed, so moving a row also changes
    /// where plants land.
    /// </summary>
    static readonly Sward[] Table =
    [
        new(() => Layer(Tuft("Grass", Swatch.Grass, 3.6f, 1.35f, 125f), 0x62A53E, 0xA3C04E), Brush(8f, 0.75f, 0.25f, Grass), Pasture),
        new(() => Layer(Tuft("Dry grass", Swatch.Grass, 3.4f, 1.8f, 125f), 0xCDBB58, 0xF2D880), Brush(6f, 0.7f, 0.25f, DryGrass), (in _) => 1f),
        new(() => Layer(Bracken(), 0x62B444, 0xB0C84C), Brush(3f, 0.55f, 0.2f, ForestFloor, Grass), Brake),
        Flowers("Daisies", Swatch.Daisies, 1.7f, (in s) => s.Patches(42f, 0.2f, 21) * 0.7f + 0.03f),
        Flowers("Lupins", Swatch.Lupins, 2.6f, (in s) => s.Patches(52f, 0.15f + s.Highland * 0.2f + s.Downs * 0.15f, 22)),
        Flowers("Poppies", Swatch.Poppies, 1.9f, (in s) => s.Patches(47f, 0.12f + s.Savanna * 0.08f, 23)),
        new(() => new(Tuft("Horsetails", Swatch.Reeds, 3f, 3.8f, 200f)), Brush(2f, 0.6f, 0.3f, Mud), ReedBed),
        new(() => Layer(Tuft("Sea grass", Swatch.Grass, 3f, 2.8f, 110f), 0x3E9A5C, 0x86B04A), Brush(2f, 0.6f, 0.5f, Sand, Mud), SeaMeadow),
    ];

    public static DetailLayer[] NewLayers() => [.. Table.Select(sward => sward.Layer())];

    public static void Sow(TerrainData land, Survey survey)
    {
        var slopes = GrassPlacer.SlopesOf(land);
        Parallel.For(0, Table.Length, layer =>
        {
            var counts = GrassPlacer.GrowGrass(land, slopes, Table[layer].Brush, new Dice(layer));
            Weed(counts, Table[layer].Liking, survey, layer);
            land.Details[layer].Counts = counts;
        });
    }

    /// <summary>The ground alone would spread a plant evenly; this leaves it in drifts.</summary>
    static void Weed(byte[,] counts, Liking liking, Survey survey, int seed)
    {
        for (int row = 0; row < Survey.Side; row++)
        {
            for (int column = 0; column < Survey.Side; column++)
            {
                // Adding a hash before the cast rounds by chance, so thin growth survives as
                // scattered plants: 5 at a liking of 0.5 gives 2.5, which a hash of 0.7 turns into
                // 3 and one of 0.3 into 2.
                if (counts[row, column] > 0)
                    counts[row, column] = (byte)(counts[row, column] * Scalar.Clamp01(liking(survey[column, row])) + Noise.Hash(column, row, seed));
            }
        }
    }

    /// <summary>
    /// Falls to zero at half badlands and goes negative beyond, which the clamp in Weed turns into
    /// bare ground.
    /// </summary>
    static float Pasture(in Site s) => 1f - s.Badlands * 2f;

    static float Brake(in Site s) => s.Forest + s.Ferns + 0.04f;

    static float ReedBed(in Site s) => s.Between(-0.4f, 2f) * s.Patches(34f, 0.36f + s.Jungle * 0.12f, 24);

    static float SeaMeadow(in Site s) => s.Between(-18f, -4f) * s.Patches(40f, 0.3f, 25);

    static Sward Flowers(string name, Swatch swatch, float height, Liking liking) =>
        new(() => new(Tuft(name, swatch, 2.6f, height, 170f)), Brush(3f, 0.7f, 0.35f, Grass, DryGrass), liking);

    static DetailLayer Layer(SceneryModel model, uint lush, uint dry) => new(model) { Lush = Colour.Hex(lush), Dry = Colour.Hex(dry) };

    static GrassBrush Brush(float count, float density, float threshold, params GroundKind[] grounds) =>
        new([.. grounds.Select(ground => (int)ground)], count, density, threshold, MaxSlope);

    /// <summary>
    /// Layer is a function so that filling the table builds no models; that waits for NewLayers.
    /// </summary>
    sealed record Sward(Func<DetailLayer> Layer, GrassBrush Brush, Liking Liking);
}
