/*
 * Lists the plants, stones and corals that are spread over the island, with a liking for each that
 * rates a site from its terrain and region weights. The planter uses that rating to scale the
 * density given by the spacing, so 0 means none and 1 the full density. The helpers at the end
 * fill in what a group has in common, such as posts, room and the need for soil. The place in All
 * sets the terrain prototype, the dice seed and the claim to room, so inserting a row also changes
 * how later ones are scattered.
 */
using Verdanholm.Content.Island.Ground;
using Verdanholm.Content.Island.Models;
using Verdanholm.Engine.Land;
using static Verdanholm.Engine.Maths.Scalar;

namespace Verdanholm.Content.Island.Flora;

/// <summary>What grows and lies where. Earlier rows get the first pick of the room.</summary>
static class Stands
{
    /// <summary>
    /// Spacing is only a mean, so some trees are drawn closer than this; the planter drops the
    /// later ones.
    /// </summary>
    const float TreeRoom = 15f;

    /// <summary>
    /// Must stay above SeaFloor, whose initialiser reads it through Coral.
    /// </summary>
    static readonly Colour[] CoralTints =
        [Colour.Hex(0xFF8FA8), Colour.Hex(0xFFAE58), Colour.Hex(0xD49BFF), Colour.Hex(0xFFDD55), Colour.Hex(0x5FE3C8), Colour.Hex(0xFF7862)];

    /// <summary>
    /// Likings overlap to blend one wood into the next. Where Pines and Highland are both 1,
    /// redwood gets 0.2 and spruce at least 1.45, so spruce takes over with height. The palm does
    /// not go through Tree, which would multiply its whole liking by the soil and thin it on the
    /// shore.
    /// </summary>
    static readonly Stand[] Woods =
    [
        Tree(Trees.Redwood, 2.4f, 25f, (in s) => s.Pines * (1f - s.Highland * 0.8f)),
        Tree(Trees.Spruce, 1.4f, 22f,
            (in s) => s.Pines * (0.45f + s.Highland) + s.Meadow * s.Between(38f, 110f) * s.Patches(80f, 0.4f, 1) * 0.6f),
        Tree(Trees.Araucaria, 1.7f, 29f,
            (in s) => s.Jungle * 0.5f + (s.Savanna + s.Meadow * 0.7f * s.Secluded) * s.Patches(90f, 0.25f, 2) * 0.5f),
        Tree(Trees.Ginkgo, 1.5f, 21f, (in s) => s.Grove + s.Meadow * 0.012f),
        Tree(Trees.Maple, 1.5f, 25f, (in s) => s.Grove + s.Pines * 0.06f + s.Highland * 0.05f),
        Tree(Trees.Magnolia, 1.5f, 27f, (in s) => s.Downs * 0.9f + s.Meadow * s.Between(2f, 6f) * 0.2f),
        Tree(Trees.Laurel, 1.8f, 24f, (in s) => s.Jungle * 0.45f + s.Meadow * s.Secluded * (1f - s.Downs) * s.Patches(120f, 0.2f, 3)),
        Tree(Trees.TreeFern, 1f, 15f, (in s) => s.Jungle + s.Pines * 0.08f + s.Meadow * (s.Between(2f, 5f) * 0.2f + s.Patches(70f, 0.15f, 4) * 0.25f))
            with { Room = 10f, Scale = (0.7f, 1.35f) },
        Tree(Trees.Snag, 1.2f, 46f, (in s) => s.Ash * s.Between(5f, 130f) + s.Badlands * 0.12f),
        new(TreeOf(Trees.Palm, 1.1f), 16f, PalmGround) { Room = 10f },
    ];

    /// <summary>
    /// Crags, hoodoos and boulders have posts, so they claim room and stay out of clearings. Small
    /// stones and logs have none and may lie there too. Grey crags fade out towards the volcano:
    /// none within its bounds, all from 40 beyond them.
    /// </summary>
    static readonly Stand[] Stones =
    [
        Crag(() => Rocks.Crag("Crag", Rocks.Granite, Rocks.Moss), (in s) => (1f - s.Badlands) * SmoothStep(0f, 40f, Regions.Volcano.Beyond(s.Spot))),
        Crag(() => Rocks.Crag("Red crag", Rocks.Sandstone, Rocks.Dust), (in s) => s.Badlands * 0.6f),
        new(new(Rocks.Hoodoo) { Posts = [new(4.5f, 22f)], Shade = 10f }, 30f, (in s) => s.Badlands * s.Between(3f, 35f))
            { Scale = (0.6f, 1.6f), Room = 20f },
        Boulder(() => Rocks.Boulder("Boulder", Rocks.Granite, Rocks.Moss), 48f,
            (in s) => s.Soil * (s.Pines + s.Highland + s.Jungle * 0.4f + s.Meadow * 0.3f)),
        Boulder(() => Rocks.Boulder("Shore rock", Rocks.Granite, Rocks.Granite * 1.15f), 26f, ShoreRockGround),
        Boulder(() => Rocks.Boulder("Red boulder", Rocks.Sandstone, Rocks.Dust), 40f, (in s) => s.Badlands + s.Savanna * 0.2f),
        Boulder(() => Rocks.Boulder("Lava rock", Rocks.Basalt, Rocks.Basalt * 1.3f), 30f, (in s) => s.Ash) with { MaxSlope = 50f },
        new(new(Rocks.Stones), 15f, (in s) => s.Bank + s.Reef + s.Ash * 0.3f + s.Between(-6f, 200f) * 0.1f) { Scale = (0.5f, 1.5f) },
        new(new(Rocks.Log), 62f, (in s) => s.Forest * s.Soil + s.Beach * s.Between(1f, 3f) * 0.3f) { MaxSlope = 9f, Room = 9f },
    ];

    /// <summary>
    /// None of these has posts, so they keep away from trunks and rocks but not from each other.
    /// The lilies bypass Food, since they grow on water and are not for eating.
    /// </summary>
    static readonly Stand[] Bushes =
    [
        Food(Undergrowth.Cycad, 14f,
            (in s) => s.Jungle + s.Savanna * 0.13f + s.Meadow * (0.05f + s.Patches(60f, 0.2f, 8) * 0.4f) + s.Badlands * 0.04f),
        Food(Undergrowth.KingFern, 10f,
            (in s) => s.Forest * 0.6f + s.Meadow * (0.07f + s.Ferns * 0.7f) + s.Ash * s.Between(2f, 45f) * 0.1f),
        Food(() => Undergrowth.BroadLeaves("Taro", Colour.Hex(0x55AE4A)), 15f, (in s) => s.Jungle * 0.7f + s.Between(1.5f, 3f) * 0.6f),
        Food(() => Undergrowth.BroadLeaves("Copperleaf", Colour.Hex(0xD9485A)), 19f, (in s) => s.Jungle * s.Patches(45f, 0.4f, 10)),
        Food(() => Undergrowth.Shrub("Shrub", Swatch.Leaves, Colour.Hex(0x7DB040)), 26f,
            (in s) => s.Forest * 0.6f + s.Meadow * 0.3f + s.Savanna * 0.25f),
        Food(() => Undergrowth.Shrub("Azalea", Swatch.Blossom, Colour.Hex(0xF06CB4)), 26f,
            (in s) => (s.Downs + s.Highland + s.Meadow * 0.3f) * s.Patches(60f, 0.3f, 11)),
        Food(Undergrowth.Agave, 24f, (in s) => s.Badlands + s.Savanna * 0.3f),
        new(new(Undergrowth.Lilies), 9f, (in s) => s.Bank * s.Between(-4f, -1.8f) * s.Patches(40f, 0.35f, 12)) { Floats = true },
    ];

    static readonly Stand[] SeaFloor =
    [
        Coral(SeaLife.Staghorn, 7.5f),
        Coral(SeaLife.CoralHead, 10f),
        Coral(SeaLife.Sponges, 12f),
        Coral(() => Undergrowth.Tuft("Sea fan", Swatch.SeaFan, 4.6f, 3.6f, 230f), 9f),
        new(new(SeaLife.Kelp), 15f, (in s) => s.Between(-36f, -15f) * s.Patches(70f, 0.25f, 14)),
    ];

    /// <summary>
    /// Must come after the four lists, which would still be null if it were initialised before
    /// them. Trees stand first and so win room from the boulders.
    /// </summary>
    public static IReadOnlyList<Stand> All { get; } = [.. Woods, .. Stones, .. Bushes, .. SeaFloor];

    static float PalmGround(in Site s)
    {
        // A product of limits, so any one at 0 rules the shore out. It rises from 12 to 24 inland
        // and falls from 60 to 100, being 0.5 at 80. The last factor fades palms out as Y goes
        // from 0 to 250.
        float shore = SmoothStep(12f, 24f, s.Inland) * SmoothStep(100f, 60f, s.Inland) * s.Between(1.3f, 9f) * SmoothStep(250f, 0f, s.Spot.Y);
        // Soil weighs only on the inland part, so palms can stand on bare sand.
        return shore * (0.25f + s.Patches(70f, 0.45f, 5)) + (s.Jungle * 0.2f + (s.Badlands + s.Savanna) * s.Between(1.5f, 4.5f)) * s.Soil;
    }

    /// <summary>
    /// Thin cover on the deeper floor: density goes with the liking, so 0.08 stretches the spacing
    /// of 26 to about 26 / 0.28 = 92.
    /// </summary>
    static float ShoreRockGround(in Site s) => s.Between(-4f, 2f) * s.Patches(60f, 0.16f, 6) + s.Between(-38f, -7f) * 0.08f + s.Reef * 0.7f;

    /// <summary>
    /// The girth is the trunk's radius, and a thicker trunk casts wider shade: 1.5 gives 16.5, and
    /// 2.4 gives 21.
    /// </summary>
    static Specimen TreeOf(Func<SceneryModel> model, float girth) =>
        new(model) { IsTree = true, Posts = [new(girth, 30f)], Shade = 9f + girth * 5f };

    /// <summary>
    /// Soil both gates and scales: a liking of 0.6 on soil of 0.5 gives 0.3. Without soil the
    /// liking is not even evaluated.
    /// </summary>
    static Stand Tree(Func<SceneryModel> model, float girth, float spacing, Liking liking) =>
        new(TreeOf(model, girth), spacing, (in s) => s.Soil > 0f ? liking(s) * s.Soil : 0f) { Room = TreeRoom };

    static Stand Food(Func<SceneryModel> model, float spacing, Liking liking) =>
        new(new(model) { IsEdible = true }, spacing, (in s) => s.Soil > 0f ? liking(s) * s.Soil : 0f) { Scale = (0.7f, 1.3f) };

    /// <summary>
    /// A post without height is a ball, here of radius 3.4 around the foot.
    /// </summary>
    static Stand Boulder(Func<SceneryModel> model, float spacing, Liking liking) =>
        new(new(model) { Posts = [new(3.4f, 0f)], Shade = 7f }, spacing, liking) { Scale = (0.5f, 1.8f), Room = 12f };

    /// <summary>
    /// Grows only on steep faces: nothing up to 48 degrees, half at 53 and all from 58.
    /// </summary>
    static Stand Crag(Func<SceneryModel> model, Liking liking) =>
        new(new(model) { Posts = [new(6f, 0f)] }, 6f, (in s) => SmoothStep(48f, 58f, s.Slope) * liking(s))
        {
            Scale = (0.7f, 1.3f),
            Tints = [Colour.White, Colour.White * 0.88f],
            MaxSlope = 90f,
            Room = 6f,
        };

    static Stand Coral(Func<SceneryModel> model, float spacing) =>
        new(new(model), spacing, (in s) => s.Reef)
        {
            Scale = (0.7f, 1.7f),
            Room = 2f,
            Tints = CoralTints,
        };
}
