/*
 * Holds animal and plant outlines as shapes built once and shared, to be scaled and moved into
 * place by the pictures that use them. Y grows downwards, so a standing body rises into negative y
 * from feet at 0. The animals are single plotted paths, while the plants are assembled: Conifer
 * stacks one bough shape, Palm and Fern turn a leaf about its stem through Fan, and Frond lines
 * leaflets along a curved rib.
 */
using Verdanholm.Engine.UI.Vectors;
using static Verdanholm.Engine.UI.Vectors.Shape;

namespace Verdanholm.Content.Screens;

/// <summary>Side views for the logo and the posters. Each stands on the origin, faces right, and is at most about 100 units tall.</summary>
static class Silhouettes
{
    public static Shape LongNeck { get; } = Path("""
        M -78 -30 Q -52 -24 -34 -38 Q -16 -53 8 -54 Q 22 -55 27 -72 Q 31 -92 38 -101 Q 42 -107 48 -104 L 56 -100 Q 58 -96 53 -95.5 L 45 -95
        Q 41 -88 39 -70 Q 37 -46 27 -33 Q 25 -20 28 -3 L 29 0 20 0 Q 18 -12 16 -24 L 13 -22 Q 11 -10 9 0 L 1 0 Q 4 -10 4 -20
        Q -3 -19 -8 -21 Q -8 -10 -6 0 L -15 0 Q -16 -10 -19 -19 Q -22 -10 -25 0 L -33 0 Q -30 -12 -30 -25 Q -54 -17 -78 -30
        """);

    public static Shape Hunter { get; } = Path("""
        M -104 -62 Q -60 -62 -26 -72 Q 0 -79 22 -73 Q 32 -72 38 -84 Q 44 -94 56 -94 L 60 -96 64 -93 84 -91 Q 90 -88 88 -80
        L 86 -77 84.5 -80 82 -75.5 80 -79.5 77.5 -75 75.5 -79 73 -75 71 -78.5 60 -76 70 -70 72 -72 73.5 -68 76 -70 77.5 -66 80 -68 82 -63
        Q 80 -60 74 -61 L 54 -66 Q 46 -58 38 -50 L 42 -45 48 -45 50 -40 46 -42 39 -40 33 -46 Q 24 -40 14 -39
        Q 18 -32 16 -26 L 12 -13 17 -4 27 -2 28 0 11 0 5 -14 5 -26 Q -2 -30 -6 -36 Q -10 -28 -20 -21 L -25 -13 -23 -4 -14 -2 -13 0 -29 0 -32 -16
        Q -24 -28 -26 -44 Q -62 -52 -104 -62
        """);

    public static Shape Horned { get; } = Path("""
        M -70 -20 Q -48 -26 -34 -42 Q -16 -58 8 -50 Q 16 -47 22 -44 Q 17 -58 24 -67 Q 33 -62 41 -46 Q 52 -50 66 -58 Q 58 -46 48 -40
        L 57 -33 63 -41 63 -29 Q 68 -24 65 -17 L 61 -21 58 -17 Q 44 -19 36 -24 Q 30 -20 26 -19 L 27 -8 31 0 21 0 16 -15 12 -15 9 0 0 0 3 -15
        L -8 -17 -9 -9 -5 0 -16 0 -20 -15 -26 -8 -26 0 -36 0 -34 -12 -32 -22 Q -50 -16 -70 -20
        """);

    /// <summary>
    /// Unlike the standing figures it reaches from about -22 to 30, so the point it is moved to
    /// lies near its middle rather than under it.
    /// </summary>
    public static Shape Flyer { get; } = Path("""
        M -62 -10 Q -42 -24 -24 -22 L -4 -9 4 -11 -4 -22 10 -15 30 -10 11 -8.5 7 -4 Q 16 -2 28 4 Q 46 14 56 30 Q 30 12 2 9 L -10 6 -24 10 -13 1
        Q -28 -14 -62 -10
        """);

    /// <summary>
    /// The flat underside at y 0 is the waterline, so y is the surface of the water where it is
    /// placed.
    /// </summary>
    public static Shape Swimmer { get; } = Path("""
        M -62 0 Q -44 -3 -32 -12 Q -10 -24 10 -14 Q 22 -12 22 -34 Q 20 -62 36 -68 Q 44 -70 54 -63 Q 55 -60 50 -59.5 L 39 -60
        Q 30 -56 32 -34 Q 34 -10 26 0
        """);

    /// <summary>
    /// The boughs go from the top down: the scale grows from 0.65 to 1.79 while the foot drops from
    /// -88 to -16. They are 12 apart and from the second on at least 15 tall, so they overlap
    /// without gaps.
    /// </summary>
    public static Shape Conifer { get; } = Enumerable.Range(0, 7)
        .Select(tier => Path("M 0 -18 Q 4 -7 12 0 Q 0 -3 -12 0 Q -4 -7 0 -18").Scaled(0.65f + 0.19f * tier).Moved(0f, -88f + 12f * tier))
        .Aggregate(Path("M -2.4 0 L 0 -90 2.4 0"), (tree, tier) => tree + tier);

    public static Shape Palm { get; } = Fan(Path("M 0 0 Q 18 -19 42 2 Q 20 -7 0 0"), 22f, -8f, -42f).Moved(6f, -78f)
        + Path("M -3.5 0 Q -4 -44 4.5 -80 L 7.5 -79 Q 1 -44 3.5 0");

    public static Shape Fern { get; } = Fan(Frond(), -14f, -40f, -66f) + Frond().Turned(-92f, 0f, 0f);

    /// <summary>A leaf at several angles, and the same again on the other side.</summary>
    static Shape Fan(Shape leaf, params float[] angles)
    {
        // The leaf turns about the origin, so its stem must start there.
        var side = angles.Aggregate(Empty, (all, angle) => all + leaf.Turned(angle, 0f, 0f));
        return side + side.Mirrored(0f);
    }

    static Shape Frond()
    {
        const int Pairs = 15;
        var leaflets = Path("M 0 0 Q -1 -8 5 -14 Q 6 -6 3 0 Q 6 6 5 14 Q -1 8 0 0");
        return Enumerable.Range(2, Pairs).Aggregate(Line("M 0 0 Q 50 -22 100 0", 1.1f), (frond, i) =>
        {
            // Runs from 2 / 16.2 to 16 / 16.2, about 0.12 to 0.99, which leaves a bare stalk and
            // stops just short of the tip.
            float t = i / (Pairs + 1.2f);
            // The leaflets are largest a third of the way along, where the sine peaks and the
            // scale is 1.1, and shrink to about 0.28 near the tip. The turn from -24 to 24 follows
            // the slope of the rib.
            var pair = leaflets.Scaled(0.25f + 0.85f * float.SinPi(0.25f + 0.75f * t)).Turned(48f * t - 24f, 0f, 0f);
            // These two terms are the rib's own curve written out, so the pairs sit on it; a
            // change to that path needs the same change here.
            return frond + pair.Moved(100f * t, -44f * t * (1f - t));
        });
    }
}
