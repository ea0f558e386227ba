/*
 * Draws the white icons for an animal's needs, senses and actions, by passing Plain a solid shape
 * and sometimes a second one to cut from it. The shapes at the end are shared: the foot and the
 * bolt also appear in the coloured icons, so changing them alters those as well. Coordinates are
 * sheet units with Y pointing down.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Engine.UI.Vectors;
using static Verdanholm.Engine.UI.Vectors.Shape;

namespace Verdanholm.Content.Screens;

// What an animal needs and does.
public static partial class Icons
{
    /// <summary>
    /// Both halves are written out, so each X needs its partner at 64 - X, as 17 has 47. Change
    /// them in pairs.
    /// </summary>
    public static Sprite Health { get; } = Plain(
        Path("M 32 18 Q 27 7 17 7 Q 3 8 3 23 Q 3 38 32 59 Q 61 38 61 23 Q 61 8 47 7 Q 37 7 32 18"));
    /// <summary>
    /// At y 29 the circle is 33 units wide, from 15.5 to 48.5, which is just where the tip's sides
    /// end. Moving either part alone leaves a step.
    /// </summary>
    public static Sprite Water { get; } = Plain(
        Path("M 32 2 Q 22 17 15.5 29 L 48.5 29 Q 42 17 32 2") + Circle(Middle, 41f, 20.4f), Arc(Middle, 41f, 12f, 4f, 195f, 265f));
    public static Sprite Stamina { get; } = Plain(BoltShape);
    public static Sprite Oxygen { get; } = Plain(
        Arc(24f, 40f, 18f, 6f) + Arc(24f, 40f, 9.5f, 3.5f, 275f, 345f) + Arc(49f, 17f, 9f, 5f) + Circle(27f, 8f, 5f));

    /// <summary>
    /// Drawn upright and then turned as one piece, so it may overrun the sheet at first: the top at
    /// y -2 lands near (56, 8). The highlight is not turned and is given in its final place.
    /// </summary>
    public static Sprite Meat { get; } = Plain(
        (Path("M 32 -2 Q 51 -2 51 17 Q 51 29 38 41 L 26 41 Q 13 29 13 17 Q 13 -2 32 -2")
            + Rectangle(28f, 44f, 8f, 16f) + Twin(Circle(27f, 61f, 6.2f))).Turned(45f, Middle, Middle),
        Arc(41f, 22f, 11f, 3.5f, 0f, 80f));

    public static Sprite Leaf { get; } = Plain(
        Path("M 59 5 Q 61 55 26 55 Q 10 54 10 38 Q 11 8 59 5") + Line("M 5 60 L 18 46", 5f),
        Line("M 20 44 Q 30 30 46 19 M 27 35.5 L 26 26 M 32 31 L 43 34", 3f));

    public static Sprite Fish { get; } = Plain(
        Path("M 62 32 Q 44 5 17 29 L 3 17 Q 9 32 3 47 L 17 35 Q 44 59 62 32 M 27 22 L 30 11 43 19"),
        Circle(50f, 30f, 2.8f) + Line("M 42 24 Q 37 32 42 40", 2.5f));

    /// <summary>
    /// The middle point of a curve only pulls at it, so it may lie off the sheet: the upper jaw,
    /// from y 19 with a pull at -9, rises no higher than 5.
    /// </summary>
    public static Sprite Bite { get; } = Plain(Path("""
        M 3 19 Q 32 -9 61 19 L 55 37 48 19 43 30 37 18 32 28 27 18 21 30 16 19 9 37
        M 6 48 Q 32 70 58 48 L 52 46 48 33 42 46 37 36 32 47 27 36 22 46 16 33 12 46
        """));

    /// <summary>
    /// A slash spans x 18 to 46, so copies 15 to either side still fit, from 3 to 61.
    /// </summary>
    public static Sprite Claws { get; } = Plain(Slash.Moved(-15f, -5f) + Slash + Slash.Moved(15f, 5f));
    public static Sprite Sleep { get; } = Plain(Line("M 7 32 L 31 32 7 57 31 57", 7.5f) + Line("M 41 8 L 58 8 41 26 58 26", 6f));
    public static Sprite Jump { get; } = Plain(Line("M 13 28 L 32 9 51 28 M 13 52 L 32 33 51 52", 9f));
    /// <summary>
    /// Jump turned upside down, each Y being 64 less the other's.
    /// </summary>
    public static Sprite Dive { get; } = Plain(Line("M 13 12 L 32 31 51 12 M 13 36 L 32 55 51 36", 9f));
    /// <summary>
    /// Dive with X and Y exchanged, which points it to the right.
    /// </summary>
    public static Sprite Run { get; } = Plain(Line("M 12 13 L 31 32 12 51 M 36 13 L 55 32 36 51", 9f));
    public static Sprite Sniff { get; } = Plain(Whiff.Moved(-18f, 0f) + Whiff + Whiff.Moved(18f, 0f));
    public static Sprite Eye { get; } = Plain(Path("M 1 32 Q 32 -6 63 32 Q 32 70 1 32"), Path("M 32 17 Q 44 32 32 47 Q 20 32 32 17"));
    /// <summary>
    /// The zigzag starts and ends just outside the shell, so the cut parts it completely.
    /// </summary>
    public static Sprite Egg { get; } = Plain(
        Path("M 32 3 Q 49 5 54 36 Q 55 61 32 61 Q 9 61 10 36 Q 15 5 32 3"), Line("M 9 35 L 21 29 28 39 38 28 45 37 55 32", 3f));
    public static Sprite Footprint { get; } = Plain(FootShape);

    /// <summary>
    /// The head faces right, and both arcs share one centre so that the sound spreads evenly from
    /// it.
    /// </summary>
    public static Sprite Roar { get; } = Plain(
        Path("""
            M 2 20 Q 8 9 22 8 L 40 7 Q 44 12 41 18 L 38 24 35 19 31 27 28 22 24 29 16 32
            L 24 38 28 36 30 42 34 40 38 48 Q 37 54 30 54 L 14 48 2 52
            """)
            + Arc(30f, 31f, 19f, 4.5f, 65f, 120f) + Arc(30f, 31f, 29f, 4.5f, 55f, 128f),
        Circle(18f, 18f, 2.8f));

    public static Sprite Wing { get; } = Plain(
        Path("M 4 50 Q 8 22 24 13 Q 42 6 62 9 Q 50 17 50 29 Q 38 28 35 43 Q 24 38 16 56 Q 11 49 4 50"),
        Line("M 25 20 L 45 27 M 24 21 L 32 38", 2.2f));

    /// <summary>
    /// The skull and the lower jaw are separate outlines, so the gap between them stays clear
    /// without a cut.
    /// </summary>
    public static Sprite Skull { get; } = Plain(
        Path("M 3 26 Q 5 9 24 9 Q 36 11 54 16 Q 63 20 61 34 L 58 41 55 34 51 42 47 34 43 42 39 34 35 40 31 35 16 38 Q 5 39 3 26")
            + Path("M 7 41 L 17 42 33 47 37 44 40 49 44 46 47 51 54 50 Q 54 58 46 57 L 16 53 Q 8 50 7 41"),
        Oval(21f, 21f, 5.5f, 6.5f) + Oval(38f, 24f, 6.5f, 3.8f) + Circle(54f, 23f, 2.2f));

    /// <summary>A three-toed track, the game's emblem.</summary>
    internal static Shape FootShape => Path("M 32 1 Q 42 20 38 40 L 26 40 Q 22 20 32 1")
        + Twin(Path("M 5 15 Q 21 22 29 38 L 32 62 Q 24 62 21 51 Q 7 36 5 15")) + Path("M 26 36 L 38 36 34 62 30 62");

    static Shape BoltShape => Path("M 39 4 L 12 36 29 36 24 60 52 26 35 26").Grown(2f);
    static Shape Slash => Path("M 46 5 Q 24 26 18 59 Q 36 33 46 5");
    static Shape Whiff => Line("M 34 7 Q 23 19 32 32 Q 41 45 30 57", 6.5f);
}
