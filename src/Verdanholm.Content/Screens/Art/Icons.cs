/*
 * Holds the general interface icons and the helpers that the whole partial class draws with. A
 * white icon goes through Plain, which fills one shape on a new sheet and cuts another out of it.
 * Twin and Around build symmetrical shapes from one part, and Chevron turns one arrowhead four
 * ways. The sprites are made once, when the class is initialised, while the shared shapes are
 * rebuilt on each read.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Engine.UI.Vectors;
using static Verdanholm.Engine.UI.Vectors.Shape;

namespace Verdanholm.Content.Screens;

/// <summary>The drawn icons, each on a sheet 64 units square. These are white, to be tinted; the treasures have their own colours.</summary>
public static partial class Icons
{
    /// <summary>
    /// The centre of the 64-unit sheet on both axes, used for placing, turning and mirroring.
    /// </summary>
    const float Middle = 32f;

    public static Sprite Close { get; } = Plain(Line("M 14 14 L 50 50 M 50 14 L 14 50", 10f));
    public static Sprite Tick { get; } = Plain(Line("M 10 34 L 25 49 54 16", 10f));
    public static Sprite Plus { get; } = Plain(Line("M 32 10 L 32 54 M 10 32 L 54 32", 11f));
    public static Sprite Minus { get; } = Plain(Line("M 10 32 L 54 32", 11f));
    /// <summary>
    /// The unturned chevron points left, and turns run clockwise, so 90 degrees points up.
    /// </summary>
    public static Sprite Left { get; } = Chevron(0f);
    public static Sprite Up { get; } = Chevron(90f);
    public static Sprite Right { get; } = Chevron(180f);
    public static Sprite Down { get; } = Chevron(270f);
    public static Sprite Play { get; } = Plain(Path("M 17 11 L 53 32 17 53").Grown(4f));
    /// <summary>
    /// Twin mirrors the bar at x 12 to 27 into one at 37 to 52.
    /// </summary>
    public static Sprite Pause { get; } = Plain(Twin(Rectangle(12f, 8f, 15f, 48f, 4f)));
    public static Sprite Skip { get; } = Plain((Path("M 8 15 L 29 32 8 49") + Path("M 34 15 L 55 32 34 49")).Grown(3f));
    public static Sprite Diamond { get; } = Plain(Path("M 32 0 L 64 32 32 64 0 32"));
    public static Sprite Ring { get; } = Plain(Arc(Middle, Middle, 28.5f, 5f));
    public static Sprite Star { get; } = Plain(StarShape);
    /// <summary>
    /// The open quarter is what makes its turning visible.
    /// </summary>
    public static Sprite Spinner { get; } = Plain(Arc(Middle, Middle, 26f, 8f, 0f, 270f));
    /// <summary>
    /// Angles run clockwise from the top, so 42 to 318 leaves a gap of 84 degrees there for the
    /// stroke.
    /// </summary>
    public static Sprite Power { get; } = Plain(Arc(Middle, 35f, 22f, 8f, 42f, 318f) + Line("M 32 7 L 32 32", 8f));

    /// <summary>Points up.</summary>
    public static Sprite Arrow { get; } = Plain(Path("M 32 7 L 53 55 32 44 11 55").Grown(3f));

    /// <summary>
    /// The door reaches y 64, below the walls, so that the cut opens through the bottom edge.
    /// </summary>
    public static Sprite Home { get; } = Plain(
        Path("M 32 8 L 58 32 51 32 51 55 13 55 13 32 6 32").Grown(2.5f), Rectangle(26f, 38f, 12f, 26f, 3f));
    /// <summary>
    /// Each tooth reaches down to y 18, well inside the disc, whose top is at 10, so no gap shows
    /// between them.
    /// </summary>
    public static Sprite Settings { get; } = Plain(
        Circle(Middle, Middle, 22f) + Around(8, Rectangle(25.5f, 2f, 13f, 16f, 3f)), Circle(Middle, Middle, 10f));
    public static Sprite Clock { get; } = Plain(Arc(Middle, Middle, 26f, 7f) + Line("M 32 18 L 32 33 42 40", 6f));
    /// <summary>
    /// At y 35.5 the circle is about 35 wide, which matches the top of the point below it.
    /// </summary>
    public static Sprite Pin { get; } = Plain(Circle(Middle, 24f, 21f) + Path("M 14.5 35.5 L 49.5 35.5 32 62"), Circle(Middle, 24f, 8f));
    public static Sprite Target { get; } = Plain(
        Arc(Middle, Middle, 20f, 5f) + Around(4, Line("M 32 4 L 32 18", 5f)) + Circle(Middle, Middle, 4.5f));

    public static Sprite Lock { get; } = Plain(
        Rectangle(10f, 27f, 44f, 33f, 6f) + Line("M 20 28 L 20 20 Q 20 7 32 7 Q 44 7 44 20 L 44 28", 7f),
        Circle(Middle, 40f, 5f) + Line("M 32 42 L 32 50", 4.5f));

    /// <summary>
    /// Growing each panel by 1.2 narrows the 6-unit gaps between them to 3.6, which still read as
    /// folds.
    /// </summary>
    public static Sprite Map { get; } = Plain(
        Path("M 4 14 L 19 8 19 50 4 56 M 25 8 L 39 14 39 56 25 50 M 45 14 L 60 8 60 50 45 56").Grown(1.2f));

    public static Sprite Ad { get; } = Plain(Rectangle(2f, 10f, 60f, 44f, 9f), Path("M 26 22 L 42 32 26 42").Grown(2f));
    public static Sprite Warning { get; } = Plain(
        Path("M 32 9 L 58 54 6 54").Grown(4f), Line("M 32 22 L 32 38", 6.5f) + Circle(Middle, 48f, 3.8f));

    public static Sprite Music { get; } = Plain(
        Oval(15f, 50f, 11f, 9f) + Oval(46f, 44f, 11f, 9f) + Line("M 23 49 L 23 14 M 54 43 L 54 8", 6f) + Path("M 20 11 L 57 4 57 18 20 25"));

    /// <summary>
    /// Both waves are centred on 90 degrees, which is to the right, away from the speaker.
    /// </summary>
    public static Sprite Sound { get; } = Plain(
        Path("M 5 25 L 16 25 30 12 30 52 16 39 5 39").Grown(2.5f)
            + Arc(28f, Middle, 17f, 5.5f, 55f, 125f) + Arc(28f, Middle, 30f, 5.5f, 50f, 130f));

    public static Sprite Waves { get; } = Plain(Wave.Moved(0f, -17f) + Wave + Wave.Moved(0f, 17f));

    public static Sprite Globe { get; } = Plain(
        Arc(Middle, Middle, 27f, 5f) + Twin(Line("M 32 5 Q 7 32 32 59", 4f)) + Line("M 8 23 L 56 23 M 8 41 L 56 41", 4f));

    public static Sprite Calendar { get; } = Plain(
        Rectangle(6f, 11f, 52f, 48f, 7f) + Twin(Line("M 19 6 L 19 14", 7f)),
        Line("M 5 24 L 59 24", 3f) + Line("M 22 42 L 29 49 42 34", 6f));

    /// <summary>
    /// One row drawn three times, 19 units apart; Task itself is the middle one.
    /// </summary>
    public static Sprite Tasks { get; } = Plain(Task.Moved(0f, -19f) + Task + Task.Moved(0f, 19f));

    public static Sprite Shop { get; } = Plain(
        Path("M 12 23 L 52 23 56 57 8 57").Grown(3f) + Line("M 21 24 Q 21 5 32 5 Q 43 5 43 24", 5f),
        Line("M 22 34 Q 32 50 42 34", 4.5f));

    static Shape StarShape => Shape.Star(Middle, 34.5f, 28f, 13.5f).Grown(2.5f);
    /// <summary>
    /// It begins and ends at y 32, with equal swings above and below.
    /// </summary>
    static Shape Wave => Line("M 5 32 Q 14 23 23 32 Q 32 41 41 32 Q 50 23 59 32", 6.5f);
    static Shape Task => Line("M 5 32 L 10 37 19 27", 5f) + Line("M 30 32 L 58 32", 7f);
    static Drawing Sheet => new(64f, 64f);

    /// <summary>
    /// The cut must come after the fill, since it removes paint and leaves the sheet clear there.
    /// Without holes, an empty shape is cut and nothing changes.
    /// </summary>
    static Drawing Plain(Shape shape, Shape? holes = null) => Sheet.Fill(shape, Colour.White).Cut(holes ?? Empty);

    static Drawing Chevron(float degrees) => Plain(Line("M 41 10 L 19 32 41 54", 10f).Turned(degrees, Middle, Middle));

    /// <summary>A shape and its mirror image.</summary>
    static Shape Twin(Shape half) => half + half.Mirrored(Middle);

    /// <summary>
    /// Adds up copies of the spoke, the first unturned and the rest at even steps: a count of 8
    /// gives 45 degrees. The 360f keeps the division from rounding to whole degrees.
    /// </summary>
    static Shape Around(int count, Shape spoke) =>
        Enumerable.Range(0, count).Aggregate(Empty, (all, i) => all + spoke.Turned(360f * i / count, Middle, Middle));
}
