/*
 * Lays the six shots of the story's opening, 41 seconds in all, on a Film that PrologueScene has
 * made and set to play when enabled. Cut calls them in playing order, because each shot starts
 * where the one before it ended. After the first, every shot dips through black at its opening
 * cut, and a change of hour is signalled at that same cut, so the sky jumps unseen.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Island;
using Verdanholm.Content.Screens;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.UI;

namespace Verdanholm.Content.Story;

/// <summary>The film that opens the story. Its first two seconds and its last play behind the curtain of a scene change.</summary>
static class PrologueFilm
{
    const float DipSeconds = 0.9f;

    static readonly Vector2 Crater = Landmarks.Crater.Spot;
    static readonly Vector2 Nests = Landmarks.Nests.Spot;

    /// <summary>
    /// PrologueScene prepares a creature template for each name here before the scene is built, so
    /// a species that is given a role below belongs in this list.
    /// </summary>
    public static IEnumerable<string> Cast => ["PteraPrimal", "Brach", "Parasaura", "Tric", "Rexy", "Ovi", "Rap"];

    public static void Cut(Film film, Node props)
    {
        Arrival(film);
        Herds(film);
        Falls(film);
        Mountain(film);
        Thieves(film);
        Title(film, props);
    }

    /// <summary>
    /// No Dip here: centred on a cut at 0, it would have to begin at -0.45, before the timeline
    /// does.
    /// </summary>
    static void Arrival(Film film) => film
        .Shot(9f, new(new(420f, 70f, -1010f), new(200f, 60f, -200f)), new(new(350f, 46f, -790f), new(190f, 50f, -150f)))
        .Hour("Dawn")
        .With(
            new("PteraPrimal", "Glide", new(392f, -965f), 343f) { Height = 56f },
            new("PteraPrimal", "Fly", new(412f, -945f), 341f) { Height = 62f, Skin = 1 },
            new("PteraPrimal", "Glide", new(372f, -930f), 344f) { Height = 66f })
        .Caption("Far out in a warm sea lies Verdanholm.");

    /// <summary>
    /// The young drop back during the shot, as Actor scales walking speed by Size: the Brach of 0.4
    /// covers two fifths of the adult's ground. The call is sound alone, with no display, since no
    /// Role here has a Cue.
    /// </summary>
    static void Herds(Film film) => film
        .Shot(7f, new(new(208f, 7f, -178f), new(160f, 13f, -135f)), new(new(190f, 9f, -192f), new(140f, 15f, -135f)))
        .Dip(DipSeconds)
        .Hour("Morning")
        .With(
            new("Brach", "Walk", new(185f, -105f), 250f),
            new("Brach", "Walk", new(190f, -122f), 250f) { Size = 0.4f },
            new("Parasaura", "Walk", new(182f, -150f), 245f),
            new("Parasaura", "Walk", new(196f, -140f), 243f) { Skin = 1 },
            new("Parasaura", "Walk", new(192f, -154f), 245f) { Size = 0.45f },
            new("Tric", "Eat", new(165f, -160f), 100f))
        .Sound(2f, Sounds.Of("Parasaura", "call"))
        .Caption("Its herds are older than its oldest tree.");

    /// <summary>
    /// Sets no hour, so the day runs on from the Morning of the shot before.
    /// </summary>
    static void Falls(Film film) => film
        .Shot(6f, new(new(-184f, 5f, 97f), new(-200f, 8f, 130f)), new(new(-181f, 6f, 103f), new(-201f, 9f, 131f)))
        .Dip(DipSeconds)
        .With(new Role("Rexy", Mannequin.Idle, new(-200f, 128f), 160f) { Cue = (2f, "Roar") })
        .Caption("Its hunters fear nothing that breathes.");

    /// <summary>
    /// The rumble comes in 0.3 seconds after the cut, while the dip, which ends at 0.45, is still
    /// lifting.
    /// </summary>
    static void Mountain(Film film) => film
        .Shot(5.5f, new(new(230f, 60f, -40f), new(Crater.X, -20f, Crater.Y)), new(new(225f, 80f, 20f), new(Crater.X, 0f, Crater.Y)), tremor: 0.5f)
        .Dip(DipSeconds)
        .Hour("Night")
        .Sound(0.3f, Sounds.Named("Rumble"))
        .Caption("But one night the mountain turned in its sleep, and every mother fled.");

    /// <summary>
    /// Camera and thieves are placed by offsets from Nests, so the shot moves with the landmark.
    /// Dawn has to be set because the shot before left it Night.
    /// </summary>
    static void Thieves(Film film) => film
        .Shot(5.5f, new(new(Nests.X + 20f, 7f, Nests.Y - 8f), new(Nests.X + 5f, 2f, Nests.Y + 4f)), new(new(Nests.X + 22f, 8f, Nests.Y - 2f), new(Nests.X + 5f, 2f, Nests.Y + 6f)))
        .Dip(DipSeconds)
        .Hour("Dawn")
        .With(
            new("Ovi", "Eat", Nests + new Vector2(12f, 11f), 170f) { Skin = 2 },
            new("Ovi", Mannequin.Idle, Nests + new Vector2(8f, 1f), 70f) { Skin = 2, Cue = (2f, "Call") },
            new("Ovi", "Run", Nests + new Vector2(-6f, -14f), 15f) { Skin = 2 })
        .Caption("The thieves did not.");

    static void Title(Film film, Node props)
    {
        var spot = new Vector2(170f, -260f);
        // The Group lets Show fade the glow, the lettering and the rule as one.
        var title = film.Screen.AddBox("Title").At(Align.Centre, 0f, 120f, 900f, 130f).Add<Group>();
        title.Node.AddGlow(Theme.Night with { A = 0.4f }, 70f).Fill(90f, 0f, 90f, 0f);
        title.Node.AddText(LevelCatalogue.StoryTitle.ToUpperInvariant(), TextStyle.Banner with { Size = 68f, Tracking = 0.12f }).Along(Align.Top, 96f);
        title.Node.AddRule().Along(Align.Bottom, 10f, 16f, 180f);

        // Starts close to the egg, then climbs from 2.5 to 22 while the gaze lifts to a point 90
        // units beyond it. The title fades in at 3 seconds and is gone at 7.5, half a second
        // before the end.
        film.Shot(8f, new(new(spot.X + 4f, 2.5f, spot.Y - 9f), new(spot.X, 1.3f, spot.Y)), new(new(spot.X + 6f, 22f, spot.Y - 46f), new(spot.X, 40f, spot.Y + 90f), 50f))
            .Dip(DipSeconds)
            .Caption("One egg is still whole. Find it.")
            .Show(title, at: 3f);
        // Placed under props and not played by an Actor, so the egg is not tied to the length of
        // its shot.
        Keepsake.Egg.AddModel(props.AddMark("The last egg", spot));
    }
}
