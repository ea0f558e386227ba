/*
 * Holds the background music as text and turns it into looping recipes, one for each entry in the
 * table of modes. The chord constants supply the harmony, and figures, drums and tunes are laid
 * over it in beats. Sounds merges the recipes into its own table, and Soundtrack finds them there
 * again through the same NameOf that keyed them.
 */
using Verdanholm.Game.Profile;

namespace Verdanholm.Content.Voices;

/// <summary>The music of each mode. All of it stays near D, so that any piece can fade into any other.</summary>
static class Score
{
    const string D = "D2 A3 D4 F#4";
    const string Em = "E2 G3 B3 E4";
    const string Fm = "F#2 A3 C#4 F#4";
    const string G = "G2 B3 D4 G4";
    const string A = "A2 A3 C#4 E4";
    const string Bm = "B2 B3 D4 F#4";
    const string C = "C2 G3 C4 E4";
    const string Dm = "D2 A3 D4 F4";
    const string Gm = "G2 Bb3 D4 G4";
    const string Bb = "Bb2 Bb3 D4 F4";

    /// <summary>
    /// Soundtrack looks up a piece for each GameSession value, so a mode without an entry makes
    /// Sounds.Named throw. A loop lasts four beats per chord: the menu's 16 chords at tempo 76 give
    /// 64 * 60 / 76, about 50.5 seconds. Keep a tune within its chords, because later notes wrap
    /// round onto the start.
    /// </summary>
    static readonly Dictionary<GameSession, Piece> Pieces = new()
    {
        [GameSession.Loading] = new(72f, -26f, [D, G, Bm, A, G, D]) { Figure = "1.23.4.3" },
        [GameSession.MainMenu] = new(76f, -22f, [D, Bm, G, A, D, Fm, G, A, Bm, G, D, A, G, Bm, Em, A])
        {
            Figure = "12342321",
            Drums = "D..s..t.",
            Tune = """
                A4 D5:1.5 E5:0.5 F#5 | F#5:1.5 E5:0.5 D5 B4 | D5:1.5 E5:0.5 B4:2 | A4:3 -
                A4 D5:1.5 E5:0.5 F#5 | A5:2 F#5 E5 | D5 E5:0.5 F#5:0.5 G5 F#5 | E5:3 -
                F#5 B5:2 A5 | G5:1.5 F#5:0.5 D5:2 | F#5 A5:1.5 F#5:0.5 D5 | E5:3 -
                D5 G5:1.5 F#5:0.5 D5 | F#5:1.5 D5:0.5 B4:2 | E5 G5 F#5 D5 | E5:2 -:2
                """,
        },

        // Mostly space, because it is heard for hours and the island has sounds of its own.
        [GameSession.Story] = new(60f, -30f, [D, G, D, C, G, Em, Bm, A, G, D, Em, Bm, G, C, D, D, Bm, G, Em, A])
        {
            Figure = "1..3..5.....2.4.........",
            Tune = """
                -:16 | B4 D5 E5:2 | G5:1.5 E5:0.5 B4:2 | D5 F#5:3 | E5:3 - | -:16
                G5:2 F#5 D5 | E5:1.5 G5:0.5 E5 C5 | D5:4
                """,
        },
        [GameSession.Combat] = new(124f, -22f, [Dm, Dm, Bb, C, Dm, Dm, Gm, A, Dm, Dm, Bb, C, Gm, Bb, A, A])
        {
            Figure = "21231213",
            Drums = "DstDs.tsDstDsttt",
            Lead = Instruments.Horn,
            Tune = """
                D4:1.5 D4:0.5 A4:2 | G4 F4 E4 F4 | D4:3 F4 | E4:3 - | D4:1.5 D4:0.5 A4:2 | C5 A4 F4 A4 | Bb4:2 G4:2 | A4:3 -
                -:16 | G4 Bb4 D5:2 | F5:1.5 D5:0.5 Bb4:2 | C#5:2 E5:2 | A4:2
                """,
        },
        [GameSession.Pause] = new(54f, -30f, [G, D, Em, Bm, G, A]) { Figure = "4...6..5........" },
        [GameSession.Gameover] = new(52f, -26f, [Dm, Bb, Gm, A]) { Tune = "A4:2 F4 E4 | D4:3 F4 | G4:1.5 Bb4:0.5 G4:2 | E4:3" },
    };

    /// <summary>
    /// Must stay below Pieces, since static initialisers run in textual order. Building a recipe
    /// plays no notes yet.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes { get; } = Pieces.ToDictionary(entry => NameOf(entry.Key), entry => entry.Value.ToRecipe());

    public static string NameOf(GameSession mode) => $"Music{mode}";
}
