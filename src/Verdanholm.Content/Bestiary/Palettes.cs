/*
 * Holds the colour sets that Roster gives out, three to a breed. Each field is built once and only
 * read after that. Roster refers to a set by its field name, so one set can serve several breeds,
 * and a change to it shows on all of them: Storm, for one, is worn by Rex, Igua and Leed.
 * SpeciesCatalogue also takes the back and flank colours of these sets for the skins of the
 * playable species.
 */
using Verdanholm.Content.Anatomy;
using static Verdanholm.Content.Anatomy.Pattern;

namespace Verdanholm.Content.Bestiary;

/// <summary>The skins that the breeds choose from: back, flank, belly, marking and display colours.</summary>
static class Palettes
{
    /// <summary>
    /// The numbers are RRGGBB: 0xA8501E is red 168, green 80, blue 30. The colours are plain
    /// integers told apart only by position, so the compiler does not notice two that change
    /// places. In each set here the flank is lighter than the back, and the belly is lighter than
    /// the flank.
    /// </summary>
    public static readonly Palette Tiger = new(0xA8501E, 0xD9883A, 0xF3E2BC, 0x35221C, 0x2F8FB8, Stripes);
    public static readonly Palette Rust = new(0x5E2F22, 0xA35A36, 0xE6CB9C, 0x33201C, 0xD8452B, Stripes);
    public static readonly Palette Ember = new(0x6E1F1C, 0xB9432E, 0xEDC99A, 0x2E1A1C, 0xF2A63A, Dapples);
    public static readonly Palette Dune = new(0x9A6E3C, 0xD0A866, 0xF3E8CC, 0x5A3A24, 0xD2402C, Stripes);
    public static readonly Palette Leopard = new(0xB07C2E, 0xDDB45A, 0xF6EDD2, 0x3A2A1E, 0xD94A2A, Spots);
    /// <summary>
    /// The marking is lighter than the flank here, so the pattern shows pale on brown. Fawn,
    /// Obsidian, Magma, Abyss and Kelp work the same way; the other sets mark dark on light.
    /// </summary>
    public static readonly Palette Giraffe = new(0x74462A, 0xA8703E, 0xEEDDB8, 0xE2CA9A, 0xC8562C, Net);
    public static readonly Palette Clay = new(0x6A4630, 0xA67A50, 0xE2CFA6, 0x43301F, 0xDE6A2C, Dapples);
    public static readonly Palette Fawn = new(0x7E5232, 0xC08E58, 0xF4EAD4, 0xF4E8CC, 0x3E9AA8, Streak);
    public static readonly Palette Umber = new(0x3A2C24, 0x6B5240, 0x9A8468, 0x2A201C, 0x8A6E54, Dapples);
    public static readonly Palette Moss = new(0x3F5A2C, 0x7C9446, 0xE3DDA8, 0x2A3820, 0xE2622A, Dapples);
    public static readonly Palette Jungle = new(0x2A5634, 0x569A4C, 0xE0E6AE, 0x1A2E22, 0xE23E2E, Stripes);
    public static readonly Palette Lime = new(0x4C7A28, 0x9CC044, 0xF2F0BC, 0x28401E, 0xF0922A, Bands);
    public static readonly Palette Olive = new(0x45482A, 0x82844A, 0xDDD39E, 0x2A2C1C, 0xC9A23C, Bands);
    public static readonly Palette Swamp = new(0x2C3A2A, 0x566A40, 0xD2CC94, 0x1C241C, 0xA8B048, Spots);
    public static readonly Palette Teal = new(0x1F4E56, 0x42908C, 0xE6E8CC, 0x172E38, 0xF07A2E, Stripes);
    public static readonly Palette Jade = new(0x2E6650, 0x66A880, 0xEFEBC6, 0x23443A, 0xE8542E, Spots);
    public static readonly Palette Slate = new(0x39485A, 0x71869A, 0xDDDCD0, 0x252C38, 0xDC4630, Stripes);
    public static readonly Palette Storm = new(0x4A5868, 0x8796A2, 0xE2DFD2, 0x3A4654, 0xE0903A, Dapples);
    public static readonly Palette Cobalt = new(0x1F3A70, 0x3F74B4, 0xE8E6DA, 0x16203C, 0xF4B630, Bands);
    public static readonly Palette Dusk = new(0x3C2E56, 0x76609A, 0xE4D6D6, 0x221A34, 0xF0688C, Spots);
    public static readonly Palette Obsidian = new(0x222228, 0x41414A, 0x9C948A, 0xD8622A, 0xE8401E, Stripes);
    public static readonly Palette Magma = new(0x262022, 0x463A3A, 0xC09A6A, 0xEE7A22, 0xF2B030, Net);
    public static readonly Palette Frost = new(0xA6B4C2, 0xDFE5E8, 0xFAF8F0, 0x46566C, 0x4C9AD8, Stripes);
    public static readonly Palette Bone = new(0xC4B498, 0xE8DFC8, 0xFAF5E6, 0x7A5C48, 0xD8584A, Spots);
    /// <summary>
    /// Horn is optional and passed by name. Here only Gull, Stork, Toucan, Iron and Nautilus give
    /// one; the rest keep the default of Palette.
    /// </summary>
    public static readonly Palette Gull = new(0x5A6472, 0xB8BCC0, 0xF4F0E6, 0x343A46, 0xD8402A, Dapples, Horn: 0xEDBB52);
    public static readonly Palette Stork = new(0x5C4636, 0xCDB594, 0xF6EFDE, 0x3A2C26, 0x2F7FC0, Dapples, Horn: 0xE8A446);
    public static readonly Palette Toucan = new(0x23262E, 0x454A58, 0xF0DFA8, 0x1A1A22, 0xF0452A, Spots, Horn: 0xF4C23A);
    public static readonly Palette Ocean = new(0x1E3E5C, 0x4A7EA4, 0xEEF0E8, 0x162A40, 0x5CB4C8, Stripes);
    public static readonly Palette Abyss = new(0x1C2A3A, 0x3A5470, 0xDCE2E0, 0xD2E0E4, 0x4A7090, Streak);
    public static readonly Palette Lagoon = new(0x2A6A78, 0x62AAB0, 0xF2F2E0, 0x1F4A5C, 0xE8C860, Spots);
    /// <summary>
    /// The display colour nearly matches the marking, 0x39424E against 0x3C4652, so it adds no
    /// bright accent.
    /// </summary>
    public static readonly Palette Shark = new(0x46525E, 0x7E8C98, 0xF0F0EA, 0x3C4652, 0x39424E, Dapples);
    public static readonly Palette Iron = new(0x4A3A30, 0x8E7458, 0xE0D2B0, 0x382C26, 0xB85A32, Stripes, Horn: 0x6C7278);
    public static readonly Palette Coral = new(0xB03A34, 0xE4765A, 0xF8D8B4, 0x6E2428, 0xF4A24A, Bands);
    public static readonly Palette Nautilus = new(0xB4563E, 0xDE9472, 0xF6DCC4, 0x8A3A2E, 0xA8482A, Spots, Horn: 0xF0E2C4);
    public static readonly Palette Kelp = new(0x39483E, 0x6E8468, 0xE6E0B4, 0xD8D8B0, 0x6A5230, Net);
}
