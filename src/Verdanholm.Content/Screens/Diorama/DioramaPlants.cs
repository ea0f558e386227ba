/*
 * Scatters plants, rocks and sea life over the diorama's land. Table lists what to plant, at what
 * scale and in which clumps. Plant rolls a spot for each piece of a clump, drops those on the
 * wrong side of the waterline, and returns the models with the instances that point to them by
 * index. The dice are seeded from a fixed name, so that the same table and land give the same
 * scene.
 */
using Verdanholm.Content.Island;
using Verdanholm.Content.Island.Models;
using Verdanholm.Engine.Land;
using Clump = (float X, float Z, float Radius, int Count);

namespace Verdanholm.Content.Screens;

/// <summary>What stands in the diorama, placed in clumps so that it frames the animal and leaves the view behind it open.</summary>
static class DioramaPlants
{
    /// <summary>
    /// The order matters twice: an entry's place is the index its trees carry, and one run of dice
    /// serves the whole table, so a change to one entry can move what comes after it. A clump's
    /// count is an upper limit, and a radius of 0 puts the piece right on the centre.
    /// </summary>
    static readonly Planting[] Table =
    [
        new(Trees.Palm, 0.8f, [(34f, 44f, 6f, 2), (-44f, 52f, 12f, 3), (-130f, 120f, 30f, 4)]),
        new(Trees.TreeFern, 0.85f, [(-27f, 24f, 4f, 2), (27f, 20f, 0f, 1), (52f, 36f, 8f, 2), (-56f, 30f, 12f, 3)]),
        new(Trees.Redwood, 0.8f, [(-90f, 60f, 22f, 4), (-380f, 470f, 90f, 30)]),
        new(Trees.Spruce, 0.75f, [(-190f, 610f, 140f, 110), (320f, 560f, 130f, 90), (60f, 660f, 90f, 50)]),
        new(Trees.Laurel, 0.8f, [(20f, 560f, 60f, 22), (180f, 530f, 60f, 18), (-280f, 440f, 60f, 14)]),
        new(Trees.Ginkgo, 0.8f, [(-70f, 545f, 40f, 7), (120f, 540f, 30f, 5)]),
        new(Undergrowth.Cycad, 0.8f, [(-15f, 17f, 0f, 1), (19f, 24f, 5f, 2), (-34f, 14f, 7f, 3)]),
        new(Undergrowth.KingFern, 0.7f, [(12f, 12f, 2f, 1), (-19f, 8f, 4f, 2), (22f, 6f, 4f, 2), (-8f, 24f, 5f, 2), (30f, 28f, 9f, 4)]),
        new(Undergrowth.Bracken, 0.7f, [(-9f, 8f, 3f, 4), (8f, 9f, 3f, 3), (15f, -1f, 3f, 4), (-17f, -3f, 4f, 5)]) { Tint = Colour.Hex(0x6CB040) },
        new(() => Rocks.Boulder("Boulder", Rocks.Granite, Rocks.Moss), 0.55f, [(-13f, 13f, 0f, 1), (16f, 15f, 2f, 2), (-22f, 36f, 8f, 3)]),
        new(Rocks.Stones, 0.5f, [(-5f, 4f, 3f, 2), (6f, 2f, 3f, 2), (0f, 16f, 10f, 4)]),
        new(SeaLife.Kelp, 1f, [(-6f, 272f, 10f, 8), (46f, 276f, 12f, 9), (16f, 300f, 24f, 10)]) { Sunken = true },
        new(SeaLife.Staghorn, 0.9f, [(8f, 253f, 6f, 4), (34f, 250f, 6f, 4)]) { Sunken = true, Tint = Colour.Hex(0xFF8F7A) },
        new(SeaLife.CoralHead, 0.9f, [(2f, 246f, 5f, 3), (26f, 262f, 12f, 5)]) { Sunken = true, Tint = Colour.Hex(0xFFD070) },
        new(SeaLife.Sponges, 0.9f, [(14f, 258f, 9f, 4), (38f, 242f, 4f, 2)]) { Sunken = true, Tint = Colour.Hex(0xC79AFF) },
    ];

    public static (SceneryModel[] Prototypes, TreeInstance[] Trees) Plant(Vector3 landSize)
    {
        var dice = new Dice(Dice.SeedOf(nameof(DioramaPlants)));
        var trees =
            from entry in Table.Index()
            from clump in entry.Item.Clumps
            from _ in Enumerable.Range(0, clump.Count)
            let spot = new Vector2(clump.X, clump.Z) + dice.InUnitCircle() * clump.Radius
            where DioramaLand.HeightAt(spot) < IslandMap.SeaLevel + 0.5f == entry.Item.Sunken
            let scale = entry.Item.Scale * dice.Range(0.8f, 1.2f)
            select new TreeInstance(entry.Index, (new Vector3(spot.X, 0f, spot.Y) - DioramaLand.Origin) / landSize, dice.Range(0f, MathF.Tau))
            {
                // One roll serves both width and height, which keeps the proportions: a palm at
                // 0.8 comes out between 0.64 and 0.96.
                WidthScale = scale,
                HeightScale = scale,
                Colour = entry.Item.Tint,
            };
        // The query is lazy and runs here, once; going through it again would roll the dice onward
        // and give other trees.
        return ([.. Table.Select(planting => planting.Model())], [.. trees]);
    }

    sealed record Planting(Func<SceneryModel> Model, float Scale, Clump[] Clumps)
    {
        /// <summary>
        /// Sunken entries keep only spots whose ground is less than 0.5 above sea level, and the
        /// others only the rest.
        /// </summary>
        public bool Sunken { get; init; }
        public Colour Tint { get; init; } = Colour.White;
    }
}
