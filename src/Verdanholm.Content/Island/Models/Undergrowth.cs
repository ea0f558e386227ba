/*
 * Builds the models of low and middling greenery, one per method. Each passes Make a name, an
 * array of reaches and a recipe that draws on the modeller m, mostly with rosettes of fronds. The
 * falling counts given to m.By, and the checks on m.Detail, thin a plant out as detail drops. Sway
 * and shadow are set afterwards by a with expression on what Make returns, so a recipe cannot see
 * them.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using static Verdanholm.Content.Island.Models.Modeller;

namespace Verdanholm.Content.Island.Models;

/// <summary>Everything green that an animal walks through.</summary>
static class Undergrowth
{
    /// <summary>
    /// Shared by KingFern, BroadLeaves and Agave, so a change here moves all three.
    /// </summary>
    static readonly float[] Reaches = [70f, 190f, 480f];

    public static SceneryModel Cycad() => Make("Cycad", [80f, 220f, 600f], m =>
    {
        var top = Vector3.Up * 3.2f;
        m.Use(Swatch.Scales, Colour.Hex(0x96703F)).Blob(Vector3.Up * 1.2f, new Vector3(1.35f, 2.5f, 1.35f), m.By(7, 4, 3));
        m.Rosette(new FrondStyle(Swatch.Palm, Colour.Hex(0x4C9E45), 7f, 2.6f, 50f) { Fold = -0.4f, Segments = 3 }, top, m.By(19, 11, 6), 12f, 72f);
        // The orange cone, centred at 3.2 + 1.2 = 4.4 up, is left out at Far.
        if (m.Detail != Detail.Far)
            m.Use(Swatch.Scales, Colour.Hex(0xFF9A2E)).Blob(top + Vector3.Up * 1.2f, new Vector3(0.65f, 1.4f, 0.65f), m.By(5, 3, 3));
    }) with
    { Sway = 0.2f };

    public static SceneryModel KingFern() => Make("King fern", Reaches, m =>
        m.Rosette(new FrondStyle(Swatch.Fern, Colour.Hex(0x6CBC3C), 6.4f, 2.7f, 85f) { Segments = 3 }, Vector3.Zero, m.By(12, 8, 5), 48f, 88f))
        with
    { Sway = 0.35f };

    public static SceneryModel BroadLeaves(string name, Colour colour) => Make(name, Reaches, m =>
        m.Rosette(new FrondStyle(Swatch.BroadLeaf, colour, 5.6f, 2.7f, 80f) { Segments = 3, Fold = -0.25f }, Vector3.Zero, m.By(9, 6, 4), 52f, 96f))
        with
    { Sway = 0.3f };

    public static SceneryModel Shrub(string name, Swatch sprig, Colour colour) => Make(name, [80f, 240f, 560f], m =>
    {
        // Each sprig goes a third of a turn on and 0.3 lower, at heights 1.7, 1.4 and 1.1.
        // Dividing by 3 whatever the count keeps the remaining sprigs in place when detail drops.
        for (int i = 0; i < m.By(3, 2, 1); i++)
            m.Cloud(sprig, colour, MeshBuilder.Around(i / 3f) * 1.4f + Vector3.Up * (1.7f - i * 0.3f), new Vector3(2.7f, 2.2f, 2.7f), 13);
    }) with
    { Sway = 0.25f };

    public static SceneryModel Agave() => Make("Agave", Reaches, m =>
    {
        var spike = new FrondStyle(Swatch.BroadLeaf, Colour.Hex(0x86B79A), 4.2f, 0.9f, 14f) { Segments = 1 };
        m.Rosette(spike, Vector3.Down * 0.7f, m.By(20, 11, 6), 28f, 86f);
    });

    public static SceneryModel Lilies() => Make("Water lilies", [90f, 260f], m =>
    {
        for (int pad = 0; pad < 7; pad++)
        {
            // The square root spreads the pads evenly over the area: pad 0 sits in the middle, pad
            // 4 is 3.2 out and pad 6 about 3.9.
            var middle = MeshBuilder.Around(pad * GoldenTurn) * MathF.Sqrt(pad) * 1.6f;
            m.Use(Swatch.Stone, Colour.Hex(0x62A63E) * m.Dice.Range(0.85f, 1.1f))
                .Lathe(middle, m.By(7, 5, 5), new(1f - pad * 0.06f, 0.14f), new(0f, 0.16f));
            // Only pads 0 and 4 flower, and only at Near.
            if (pad % 4 == 0 && m.Detail == Detail.Near)
                m.Rosette(new FrondStyle(Swatch.BroadLeaf, Colour.Hex(0xFFC4E4), 0.8f, 0.5f, 0f) { Segments = 1, Fold = 0f }, middle, 9, 30f, 75f);
        }
    }) with
    { CastsShadow = false };

    public static SceneryModel Bracken() => Make("Bracken", [45f, 150f], m =>
        m.Rosette(new FrondStyle(Swatch.Fern, Colour.White, 3.1f, 1.5f, 80f) { Segments = 2, Fold = 0f }, Vector3.Zero, m.By(7, 4, 4), 48f, 78f))
        with
    { Sway = 0.2f, CastsShadow = false };

    /// <summary>
    /// The first reach is 40% of the last, so a reach of 100 gives 40 and 100. Taller tufts sway
    /// more: a height of 1.5 gives 0.24.
    /// </summary>
    public static SceneryModel Tuft(string name, Swatch swatch, float width, float height, float reach) =>
        Make(name, [reach * 0.4f, reach], m => m.Tuft(swatch, Colour.White, width, height, m.By(3, 2, 2)))
        with
        { Sway = height * 0.16f, CastsShadow = false };
}
