/*
 * Builds the trees from a trunk with foliage or boughs on its upper part. Conifer and Broadleaf
 * hold the two shared recipes, for spires of fronds and for round crowns of clouds; the other
 * trees have recipes of their own. Towards Far the recipes use fewer pieces, which are often
 * larger to keep the outline full. Snag alone leaves Sway unset.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using static Verdanholm.Content.Island.Models.Modeller;

namespace Verdanholm.Content.Island.Models;

/// <summary>The island's trees. Their crowns start above a large animal's camera.</summary>
static class Trees
{
    static readonly float[] Reaches = [150f, 400f, 2200f];
    static readonly Colour GreyBark = Colour.Hex(0xA08B74);

    public static SceneryModel Redwood() => Conifer("Redwood", 90f, 35f, 15f, 2.2f, Colour.Hex(0x4C8A42), Colour.Hex(0xC27A50));

    public static SceneryModel Spruce() => Conifer("Spruce", 62f, 23f, 11.5f, 1.2f, Colour.Hex(0x468659), Colour.Hex(0x9C7A5C));

    public static SceneryModel Ginkgo() => Broadleaf("Ginkgo", Swatch.Leaves, Colour.Hex(0xF7C531), new Vector3(13f, 13f, 13f), 29f, 8);

    public static SceneryModel Maple() => Broadleaf("Maple", Swatch.Leaves, Colour.Hex(0xE8692A), new Vector3(14f, 10f, 14f), 29f, 7);

    public static SceneryModel Magnolia() => Broadleaf("Magnolia", Swatch.Blossom, Colour.Hex(0xFFB9D2), new Vector3(14f, 8f, 14f), 27f, 7);

    public static SceneryModel Laurel() => Broadleaf("Laurel", Swatch.Leaves, Colour.Hex(0x6BAA3C), new Vector3(17f, 11f, 17f), 32f, 8);

    public static SceneryModel Elder() =>
        Broadleaf("Elder tree", Swatch.Leaves, Colour.Hex(0x7DB83E), new Vector3(50f, 24f, 50f), 76f, 26, [520f, 1100f, 2200f]);

    /// <summary>A bare pole under a flat umbrella of upturned boughs.</summary>
    public static SceneryModel Araucaria() => Make("Araucaria", Reaches, m =>
    {
        const float Height = 56f;
        var green = Colour.Hex(0x4E8A3C);
        m.Trunk(Swatch.Bark, GreyBark, new Vector3(0f, Height, 0f), 1.5f, 0.7f);
        m.Cloud(Swatch.Leaves, green, Vector3.Up * Height, new Vector3(9f, 3.6f, 9f) * m.By(1f, 1f, 1.25f), 14);
        for (int i = 0; i < m.By(8, 6, 3); i++)
        {
            // Tips stand 3, 6 and 9 below the top in turn. Their boughs start another 5 lower on
            // the trunk, and so turn upwards.
            var tip = MeshBuilder.Around(i * GoldenTurn) * (14f - i * 0.5f) + Vector3.Up * (Height - 3f - i % 3 * 3f);
            if (m.Detail != Detail.Far)
                m.Bough(GreyBark, Vector3.Up * (tip.Y - 5f), tip, 0.55f);
            m.Cloud(Swatch.Leaves, green * (0.9f + i % 3 * 0.07f), tip, new Vector3(6.5f, 2.4f, 6.5f) * m.By(1f, 1f, 1.4f), 9);
        }
    }) with
    { Sway = 0.7f };

    public static SceneryModel Palm() => Make("Palm", Reaches, m =>
    {
        var top = new Vector3(7f, 33f, 0f);
        m.Trunk(Swatch.Scales, Colour.Hex(0xCDB088), top, 0.95f, 0.6f);
        m.Rosette(new FrondStyle(Swatch.Palm, Colour.Hex(0x6DB23A), 15f, 6.5f, 105f) { Fold = 0.6f }, top, m.By(17, 11, 7), 5f, 85f);
        for (int nut = 0; nut < m.By(3, 0, 0); nut++)
            m.Use(Swatch.Stone, Colour.Hex(0x7A5A2C)).Blob(top + MeshBuilder.Around(nut / 3f) * 0.9f + Vector3.Down, new Vector3(0.7f), 4);
    }) with
    { Sway = 1f };

    public static SceneryModel TreeFern() => Make("Tree fern", [120f, 320f, 800f], m =>
    {
        var top = new Vector3(1.5f, 23f, 0f);
        m.Trunk(Swatch.Scales, Colour.Hex(0x9A744C), top, 0.85f, 0.7f);
        m.Rosette(new FrondStyle(Swatch.Fern, Colour.Hex(0x74BC3E), 12.5f, 5.6f, 85f), top, m.By(15, 10, 6), 18f, 70f);
        if (m.Detail == Detail.Near)
            m.Rosette(new FrondStyle(Swatch.Fern, Colour.Hex(0xA9793A), 7f, 3f, 60f) { Segments = 2, Fold = 0f }, top, 5, -45f, -25f);
    }) with
    { Sway = 0.6f };

    public static SceneryModel Snag() => Make("Snag", [150f, 400f, 900f], m =>
    {
        var charred = Colour.Hex(0x5A4E48);
        m.Trunk(Swatch.Bark, charred, new Vector3(2f, 27f, 0f), 1.2f, 0.1f);
        // A bough's place depends on i alone, so coarser levels drop the highest ones and leave
        // the others where they were.
        for (int i = 0; i < m.By(6, 4, 2); i++)
            m.Bough(charred, Vector3.Up * (9f + i * 2f), MeshBuilder.Around(i * GoldenTurn) * (8f - i * 0.7f) + Vector3.Up * (15f + i * 2f), 0.45f);
    });

    static SceneryModel Conifer(string name, float height, float bare, float spread, float girth, Colour green, Colour bark) => Make(name, Reaches, m =>
    {
        float crown = height - bare;
        // Stops inside the crown, where the skirts surround it: the Redwood's ends at 79, 62.5 or
        // 46. The lower it ends, the thicker the end, so the taper stays similar.
        m.Trunk(Swatch.Bark, bark, Vector3.Up * (height - crown * m.By(0.2f, 0.5f, 0.8f)), girth, girth * m.By(0.2f, 0.5f, 0.7f));
        for (int tier = 0; tier < 4; tier++)
        {
            // At Near the skirts are a thin, dark core behind the boughs, with 0.24 of the spread;
            // at Far they are the whole crown and get 0.95. A tier is 0.38 of the crown high and
            // starts 0.2 above the last, so tiers overlap.
            float foot = bare + m.By(4f, 2f, 0f) + crown * tier * 0.2f, radius = spread * (1f - tier * 0.21f) * m.By(0.24f, 0.6f, 0.95f);
            m.Skirt(green * m.By(0.75f, 0.88f, 1f), foot, foot + crown * 0.38f, radius, m.By(5, 5, 4));
        }

        var bough = new FrondStyle(Swatch.Needles, green * 1.15f, spread * 1.1f, spread * m.By(0.72f, 1f, 0f), 38f) { Segments = 2, Fold = 0.55f };
        // There are none at Far, so the style's width of zero is not drawn.
        int boughs = m.By(58, 30, 0);
        for (int i = 0; i < boughs; i++)
        {
            float t = (float)i / boughs;
            // The scale falls from 1.05 at the lowest bough to about 0.22 at the highest, which
            // brings the crown to a point.
            m.Frond(bough, Vector3.Up * (bare + 4f + (crown - 5f) * t), i * GoldenTurn, m.Dice.Range(-14f, 2f) - 12f * t, 1.05f - 0.84f * t);
        }
    }) with
    { Sway = 0.5f };

    /// <param name="crown">Its radii.</param>
    /// <param name="height">Of the crown's middle.</param>
    static SceneryModel Broadleaf(string name, Swatch sprig, Colour colour, Vector3 crown, float height, int lobes, float[]? reaches = null) =>
        Make(name, reaches ?? Reaches, m =>
        {
            // A lobe shrinks with the square root of their number, so more lobes cover about the
            // same area: 8 on a crown of 13 get a radius of 6.9.
            float girth = crown.X * 0.1f, lobe = crown.X * 1.5f / MathF.Sqrt(lobes);
            m.Trunk(Swatch.Bark, GreyBark, new Vector3(girth, height, 0f), girth, girth * 0.45f);
            int count = m.By(lobes, lobes, lobes / 2);
            for (int i = 0; i < count; i++)
            {
                // Goes from 1 at the top to -0.45, which leaves the underside open. Far halves the
                // lobes and still needs two, or this divides by zero, so callers must pass at
                // least 4.
                float rise = 1f - 1.45f * i / (count - 1f);
                var outward = MeshBuilder.Around(i * GoldenTurn) * MathF.Sqrt(1f - rise * rise) + Vector3.Up * rise;
                var centre = Vector3.Up * height + outward * crown * m.By(0.72f, 0.72f, 0.5f);
                // The topmost lobes get no bough. The step is 1 below 12 lobes and 3 for the 26 of
                // the Elder tree, where about a third of the lower lobes have one.
                if (m.Detail == Detail.Near && rise < 0.6f && i % (1 + lobes / 12) == 0)
                    m.Bough(GreyBark, Vector3.Up * height * (0.56f + rise * 0.4f), centre, girth * 0.5f);
                m.Cloud(sprig, colour * (0.95f + rise * 0.08f), centre, new Vector3(lobe, lobe * 0.78f, lobe) * m.By(1f, 1f, 1.3f), 20);
            }
        }) with
        { Sway = 0.7f };
}
