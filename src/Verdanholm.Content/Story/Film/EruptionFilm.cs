/*
 * Cuts a film of three shots and wraps it in a skippable cutscene, which the Eruption errand
 * starts. Add lays the shots in playing order, since each begins where the last one ended, and
 * then takes the cutscene's length from the finished film. The cutscene's start hands the camera
 * to Takeover and plays the timeline; the camera's return gives it back to the player. The
 * crater's emitters hang outside the film's node and outlast it.
 */
using Verdanholm.Content.Island;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Progression;

namespace Verdanholm.Content.Story;

/// <summary>The cutscene in the middle of the story: the mountain erupts, the herds run, and the tyrant roars back at it.</summary>
static class EruptionFilm
{
    const float DipSeconds = 1f;
    /// <summary>
    /// Seconds into the tyrant's shot. The slow motion and both embers are timed from it, so they
    /// shift along with the roar.
    /// </summary>
    const float RoarAt = 1.1f;

    /// <summary>The mountain goes on for as long as its embers fall.</summary>
    const float EruptionSeconds = 60f;

    static readonly Vector2 Crater = Landmarks.Crater.Spot;

    public static IEnumerable<string> Cast => ["Galli", "Parasaura", "Tric", "PteraPrimal", "Rexy", "Mosa"];

    public static CutsceneCamera Add(Node parent, Node camera)
    {
        var node = parent.AddChild("Eruption cutscene");
        // Half a dip of lead, so that the opening dip, centred on the first cut at 0.5, begins at
        // 0 on the timeline.
        var film = new Film(node, camera, start: DipSeconds / 2f);
        var crater = AddCrater(parent);
        Mountain(film, crater);
        Stampede(film);
        Tyrant(film, node);

        // End is read only after all shots are laid, when it is 15.5. That is the middle of the
        // closing dip, which runs from 15 to 16, so the delay runs out behind full black.
        var cutscene = node.Add(new SlowMoCutscene { cutsceneEndDelay = film.End, cameraReturnedDelay = 0f, skipable = true, changeMusic = true });
        var takeover = node.Add(new Takeover(camera));
        cutscene.OnCutsceneStart.Add(takeover.Begin);
        cutscene.OnCutsceneStart.Add(film.Timeline.Play);
        cutscene.OnCameraReturned.Add(takeover.End);
        return cutscene;
    }

    static Node AddCrater(Node parent)
    {
        var crater = parent.AddMark("Eruption", Crater, active: false);
        crater.Position += Vector3.Up * 25f;
        foreach (var style in StoryParticles.Eruption)
        {
            var emitter = crater.Add(new ParticleEmitter { Style = style });
            // Counted from when the crater is shown, not from when it is built. Shown at 2.1 on
            // the timeline, it emits until about 62, long after the film's end.
            crater.Add(new WhenShown(() => emitter.After(EruptionSeconds, emitter.Stop)));
        }

        return crater;
    }

    static void Mountain(Film film, Node crater) => film
        .Shot(6f, new(new(360f, 30f, -100f), new(Crater.X, 10f, Crater.Y), 40f), new(new(345f, 44f, -70f), new(Crater.X, 70f, Crater.Y), 46f), tremor: 0.35f)
        .Dip(DipSeconds)
        .Hour("Dawn")
        .Sound(0f, Sounds.Named("Rumble"))
        .At(1.6f, () => crater.ActiveSelf = true)
        .Sound(1.6f, Sounds.Named("Thunder1"))
        .With(
            new("PteraPrimal", "Fly", new(265f, 60f), 192f) { Height = 60f },
            new("PteraPrimal", "Fly", new(250f, 80f), 196f) { Height = 72f, Skin = 1 },
            new("PteraPrimal", "Fly", new(285f, 95f), 188f) { Height = 56f })
        .Caption("The stones were warm for a reason.");

    /// <summary>
    /// A hard cut, with no Dip. The headings near 180 send the herd towards falling Z, at a camera
    /// that itself backs away from -302 to -310.
    /// </summary>
    static void Stampede(Film film) => film
        .Shot(4.5f, new(new(425f, 5f, -302f), new(410f, 12f, -240f), 52f), new(new(430f, 4f, -310f), new(412f, 12f, -262f), 52f), tremor: 0.6f)
        .Sound(0f, Sounds.Named("Rumble"))
        .With(
            new("Galli", "Run", new(414f, -280f), 172f),
            new("Galli", "Run", new(442f, -262f), 176f) { Skin = 1 },
            new("Galli", "Run", new(402f, -250f), 170f),
            new("Parasaura", "Run", new(392f, -236f), 168f),
            new("Parasaura", "Run", new(440f, -228f), 170f) { Skin = 1 },
            new("Parasaura", "Run", new(404f, -222f), 168f) { Size = 0.5f },
            new("Tric", "Run", new(412f, -232f), 172f),
            new("Tric", "Run", new(380f, -205f), 165f) { Skin = 2 })
        .Caption("Everything that could run, ran.");

    static void Tyrant(Film film, Node node)
    {
        var spot = new Vector2(400f, -150f);
        // Shot has not been called yet, so End is still the stampede's end, 11, where this shot
        // will start: time slows at 11 + 1.1 + 0.55 = 12.65. Single throws unless exactly one root
        // of the scene has a TimeManager.
        new TimeControlTrack(new TimeControlClip(film.End + RoarAt + 0.55f, 0.7f, timeScale: 0.2f))
            .Bind(film.Timeline, node.Root.Scene!.Roots.Select(root => root.Get<TimeManager>()).OfType<TimeManager>().Single());
        // Called before Shot, these count from the stampede's start; the leading 4.5 is that
        // shot's length and has to change with it. Taking off FallSeconds times the landings
        // rather than the drops, at 1.7 and 1.95 seconds into the tyrant's shot.
        film.At(4.5f + RoarAt + 0.6f - Ember.FallSeconds, () => Ember.Drop(node, Spots.Surface(spot + new Vector2(-14f, 16f)), warn: false))
            .At(4.5f + RoarAt + 0.85f - Ember.FallSeconds, () => Ember.Drop(node, Spots.Surface(spot + new Vector2(10f, 24f)), warn: false))
            .Shot(4.5f, new(new(433f, 4f, -168f), new(400f, 13f, -150f), 46f), new(new(427f, 3.5f, -166f), new(401f, 14f, -150f), 46f), tremor: 0.3f)
            .With(new Role("Rexy", Bestiary.Mannequin.Idle, spot, 110f) { Size = 1.25f, Cue = (RoarAt, "Roar") })
            .Caption("All but the tyrant. And you.")
            .Dip(DipSeconds, atEnd: true);
    }
}
