/*
 * Draws the icons that keep their own colours, each built in layers from back to front. Inked
 * starts most of them by laying a dark, slightly larger copy under a two-colour shape, and further
 * fills add the details. Notes, Coin and Trunk are methods because they need more steps or local
 * shapes. IsColoured lets callers tell these icons from the white ones.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Engine.UI.Vectors;
using static Verdanholm.Engine.UI.Vectors.Shape;

namespace Verdanholm.Content.Screens;

// The icons that have colours of their own. Leave them untinted.
public static partial class Icons
{
    public static Sprite Cash { get; } = Notes();
    public static Sprite Gold { get; } = Coin();
    public static Sprite Chest { get; } = Trunk();

    public static Sprite GoldStar { get; } = Inked(StarShape.Scaled(0.94f, Middle, Middle), 0xFFE27A, 0xF09A1A)
        .Fill(Path("M 32 10 L 32 34 9 27 25 24"), Gleam);

    /// <summary>
    /// The bolt reaches 30 units from the middle, so with 2.2 of ink it would leave the sheet.
    /// Shrunk to 0.94 it needs about 30.4 of the 32.
    /// </summary>
    public static Sprite Energy { get; } = Inked(BoltShape.Scaled(0.94f, Middle, Middle), 0xFFF08A, 0xF5A81C);

    /// <summary>
    /// The two bars of the cross share their centre, (32, 37), with the case.
    /// </summary>
    public static Sprite Medkit { get; } = Inked(Rectangle(5f, 17f, 54f, 40f, 7f) + Line("M 23 17 L 23 10 41 10 41 17", 4f), 0xFFFAEE, 0xCFC6B2)
        .Fill(Rectangle(27f, 24f, 10f, 26f, 2f) + Rectangle(19f, 32f, 26f, 10f, 2f), Colour.Hex(0xF0584A), Colour.Hex(0xC02E24));

    /// <summary>
    /// The bow is filled twice: first with the box, to get its dark edge, then in gold over the
    /// red.
    /// </summary>
    public static Sprite Gift { get; } = Inked(Rectangle(10f, 30f, 44f, 29f, 3f) + Rectangle(6f, 20f, 52f, 13f, 3f) + Bow, 0xF2604A, 0xB52C28)
        .Fill(Rectangle(10f, 33f, 44f, 3f), Colour.Black with { A = 0.25f })
        .Fill(Rectangle(27f, 20f, 10f, 39f) + Bow, Colour.Hex(0xFFE27A), Colour.Hex(0xF0A020));

    /// <summary>
    /// One nail is given, and quarter turns place the other three.
    /// </summary>
    public static Sprite Crate { get; } = Inked(Rectangle(6f, 7f, 52f, 50f, 4f), 0xD9A15C, 0xA8692F)
        .Fill(Rectangle(14f, 15f, 36f, 34f), Colour.Hex(0x6B3F1B), Colour.Hex(0x7F4D22))
        .Fill(Line("M 15 16 L 49 48 M 49 16 L 15 48", 7f), Colour.Hex(0xD09652), Colour.Hex(0xB07234))
        .Fill(Around(4, Circle(11f, 11.5f, 1.6f)), Colour.Hex(0x3C2410));

    /// <summary>
    /// This and the shapes are worked out on each read, not stored. C# sets no order for static
    /// initialisers across the parts of a partial class, so a stored value could be read before it
    /// was set.
    /// </summary>
    static Colour Ink => Colour.Hex(0x21150A);
    static Colour Gleam => Colour.White with { A = 0.35f };
    static Shape Bow => Twin(Line("M 32 20 Q 26 4 18 8 Q 11 16 32 20", 4.5f));

    /// <summary>
    /// A sprite without a drawing counts as coloured too. A new coloured icon counts only once it
    /// is added to this list.
    /// </summary>
    public static bool IsColoured(Sprite sprite) =>
        sprite.Drawing is null || new[] { Cash, Gold, Chest, GoldStar, Energy, Medkit, Gift, Crate }.Contains(sprite);

    /// <summary>
    /// The ink goes down first and shows only where it extends 2.2 units beyond the shape. Passing
    /// a drawing as the last argument paints on top of it; null starts on an empty sheet.
    /// </summary>
    static Drawing Inked(Shape shape, uint top, uint bottom, Drawing? over = null) =>
        (over ?? Sheet).Fill(shape.Grown(2.2f), Ink).Fill(shape, Colour.Hex(top), Colour.Hex(bottom));

    static Drawing Notes()
    {
        // Lets each piece be placed as if the note lay level, and turns them all about the same
        // point so that they stay aligned.
        static Shape Tilted(Shape shape) => shape.Turned(-14f, Middle, Middle);
        var note = Rectangle(6f, 14f, 52f, 29f, 3f);
        // The inner call paints the darker note, 7 units lower, and the outer one covers it. The
        // disc and the foot are centred at y 28.5, the middle of the upright note.
        return Inked(Tilted(note), 0xA5E070, 0x62AE3E, Inked(Tilted(note).Moved(0f, 7f), 0x4E9434, 0x3A7628))
            .Fill(Tilted(Circle(Middle, 28.5f, 11f) + Twin(Circle(13f, 28.5f, 2.6f))), Colour.Hex(0x2F6A22))
            .Fill(Tilted(FootShape.Scaled(0.25f, Middle, Middle).Moved(0f, -3.5f)), Colour.Hex(0xD9F7B0));
    }

    /// <summary>
    /// The foot is drawn twice, the dark copy 1.5 lower, to look raised. The inner disc runs from
    /// dark to light, against the rim, to look sunken.
    /// </summary>
    static Drawing Coin() => Inked(Circle(Middle, Middle, 28f), 0xFFE680, 0xDE8E14)
        .Fill(Circle(Middle, Middle, 21.5f), Colour.Hex(0xD98812), Colour.Hex(0xF8C040))
        .Fill(FootShape.Scaled(0.48f, Middle, Middle).Moved(0f, 1.5f), Colour.Hex(0x9A5608))
        .Fill(FootShape.Scaled(0.48f, Middle, Middle), Colour.Hex(0xFFF2B0), Colour.Hex(0xFFDA68));

    static Drawing Trunk()
    {
        var body = Path("M 5 56 L 5 26 Q 5 9 20 9 L 44 9 Q 59 9 59 26 L 59 56");
        var bands = Twin(Rectangle(13f, 9.5f, 7f, 46.5f)) + Rectangle(5f, 27f, 54f, 8f) + Rectangle(5f, 52f, 54f, 4f);
        var chest = Inked(body, 0xB87438, 0x6E3E1A)
            .Fill(Line("M 8 19 L 56 19 M 6 43 L 58 43", 1.2f), Ink with { A = 0.4f })
            .Fill(bands, Colour.Hex(0xFFDC70), Colour.Hex(0xD88A18))
            .Fill(Line("M 5 31 L 59 31", 1.4f), Ink);
        // The finished chest is passed in as the base, so the lock's ink edge lies over the bands
        // instead of under them.
        return Inked(Rectangle(26f, 25f, 12f, 16f, 3f), 0xFFF0A8, 0xF0B030, chest)
            .Fill(Circle(Middle, 31f, 2.3f) + Line("M 32 31 L 32 36", 2f), Ink);
    }
}
