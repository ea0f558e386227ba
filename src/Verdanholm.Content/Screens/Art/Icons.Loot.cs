/*
 * Draws the rewards: a sparkle and a rock as white icons, a striped hide and four loot boxes in
 * full colour. The boxes share one construction, Strongbox, and differ only in the five colours
 * passed to it. Plain, Inked, Twin and the foot emblem come from the rest of the class.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Engine.UI.Vectors;
using static Verdanholm.Engine.UI.Vectors.Shape;

namespace Verdanholm.Content.Screens;

// What prizes come in, and what makes them shine.
public static partial class Icons
{
    public static Sprite Sparkle { get; } = Plain(Path("M 32 1 Q 35 29 63 32 Q 35 35 32 63 Q 29 35 1 32 Q 29 29 32 1"));

    /// <summary>
    /// The second shape is cut out, so the crack shows whatever lies behind the icon.
    /// </summary>
    public static Sprite Rock { get; } = Plain(
        Path("M 6 54 L 9 28 24 11 45 14 59 36 56 54").Grown(2f), Line("M 35 8 L 28 26 38 34 29 45 33 58", 3.5f));

    /// <summary>A hide in bold stripes. Leave it untinted, like the boxes.</summary>
    public static Sprite Hide { get; } = Inked(Circle(Middle, Middle, 28f), 0x5FD0C8, 0x2A74B8)
        .Shade(Line("M 12 12 Q 24 26 14 44 M 27 5 Q 41 26 28 52 M 44 9 Q 55 28 45 46", 6.5f), Colour.Hex(0x173058))
        .Fill(Path("M 10 49 Q 32 38 54 49 Q 45 60 32 60 Q 19 60 10 49"), Colour.Hex(0xFFF2CC), Colour.Hex(0xE8C98A));

    /// <summary>By kind, from the plainest to the richest.</summary>
    public static IReadOnlyList<Sprite> LootBoxes { get; } =
    [
        Strongbox(0xC08A4C, 0x7C4A20, 0x8E9894, 0x59625F, 0xEAD9B0),
        Strongbox(0x9BA6A8, 0x59636A, 0xF3EBD8, 0xBDB296, 0x4DB8E8),
        Strongbox(0x52C48A, 0x1C7050, 0xFFDC70, 0xD88A18, 0xD9F7B0),
        Strongbox(0x5A4A6E, 0x241C32, 0xFFB83D, 0xE0561A, 0xFF7A3C),
    ];

    /// <summary>
    /// Takes two colours for the body, two for the metal trim and one for the emblem. Layers are
    /// painted from back to front, so their order matters.
    /// </summary>
    static Drawing Strongbox(uint top, uint bottom, uint trimTop, uint trimBottom, uint emblem)
    {
        // Only the left corner is described; Twin adds the right one.
        var corner = Path("M 7 44 L 19 57 7 57");
        // The lid ends at y 23, where the dark strip below begins as its shadow. The ink disc is
        // 2.7 smaller in radius than the trim disc under it, which leaves a metal ring, and the
        // foot moves down 7 to share their centre at y 39.
        return Inked(Rectangle(7f, 20f, 50f, 37f, 3f) + Rectangle(4f, 9f, 56f, 14f, 4f), top, bottom)
            .Fill(Rectangle(7f, 23f, 50f, 4f), Colour.Black with { A = 0.35f })
            .Fill(Line("M 8 35 L 56 35 M 8 46 L 56 46", 1f), Ink with { A = 0.35f })
            .Fill(Twin(corner + Rectangle(4f, 9f, 11f, 14f, 3f)) + Circle(Middle, 39f, 13.5f), Colour.Hex(trimTop), Colour.Hex(trimBottom))
            .Fill(Circle(Middle, 39f, 10.8f) + Twin(Circle(9.5f, 16f, 1.5f) + Circle(10.5f, 53.5f, 1.3f)), Ink)
            .Fill(FootShape.Scaled(0.27f, Middle, Middle).Moved(0f, 7f), Colour.Hex(emblem))
            .Fill(Line("M 19 12 L 45 12", 1.4f), Gleam);
    }
}
