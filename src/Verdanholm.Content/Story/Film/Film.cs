/*
 * Lays shots end to end on a timeline and places everything else relative to the latest one. Shot
 * moves shotStart and End on, and the other building methods read them, so each call in a chain
 * belongs to the Shot before it. Building only adds clips and signals; their effects come when the
 * Timeline plays.
 */
using Verdanholm.Content.Screens;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Timelines;
using Verdanholm.Engine.UI;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Story;

/// <summary>Cuts a film together on a timeline, one shot after another. Times within a shot count from its start.</summary>
sealed class Film
{
    const int SortOrder = 40;
    const float CaptionMargin = 0.5f;
    const float CaptionFadeSeconds = 0.5f;

    readonly Node node;
    readonly Node camera;
    readonly Image black;
    readonly SoundSource speaker;
    float shotStart;

    /// <summary>
    /// A start above 0 leaves room before the first shot for the first half of a dip.
    /// </summary>
    public Film(Node node, Node camera, float start = 0f)
    {
        (this.node, this.camera, End) = (node, camera, start);
        Timeline = node.Add<TimelinePlayer>();
        speaker = node.Add(new SoundSource { Group = Mixers.Current.World });
        Screen = node.AddChild("Film screen").Add(new Canvas { SortOrder = SortOrder }).Node;
        black = Screen.AddPatch(Colour.Black with { A = 0f }, name: "Black");
    }

    public TimelinePlayer Timeline { get; }
    public Node Screen { get; }

    /// <summary>Where the latest shot ends on the timeline.</summary>
    public float End { get; private set; }

    float ShotLength => End - shotStart;

    /// <summary>
    /// With End at 0.5, a shot of 6 seconds runs to 6.5 and the next begins there. Both values come
    /// from the old End; as two statements, shotStart would have to be set first.
    /// </summary>
    public Film Shot(float seconds, Framing from, Framing to, float tremor = 0f)
    {
        (shotStart, End) = (End, End + seconds);
        Timeline.Add(shotStart, seconds, new CameraMove(camera, from, to, tremor));
        return this;
    }

    /// <summary>Goes through black at the cut before this shot, or with <paramref name="atEnd"/> at the one after it.</summary>
    public Film Dip(float seconds, bool atEnd = false)
    {
        // Centred on the cut: one second at 6.5 runs from 6 to 7. Fading takes 0.42 each way, so
        // the middle 0.16 is fully black and hides the change of picture.
        Timeline.Add((atEnd ? End : shotStart) - seconds / 2f, seconds, new Fade(black, seconds * 0.42f));
        return this;
    }

    public Film Caption(string text)
    {
        var label = Screen.AddText(text, TextStyle.Strong with { Size = 23f, Tracking = 0.02f }, name: "Caption").Along(Align.Bottom, 44f, 18f, 190f);
        return Show(label, CaptionMargin);
    }

    /// <summary>Fades something in, and out again before the shot ends.</summary>
    public Film Show(IFadeable subject, float at)
    {
        // Hidden at once, since the fade does not touch it until its clip plays.
        subject.Alpha = 0f;
        // A caption in a 6-second shot lasts 6 - 0.5 - 0.5 = 5 seconds. A shot must be longer than
        // at plus the margin, or no time is left.
        Timeline.Add(shotStart + at, ShotLength - at - CaptionMargin, new Fade(subject, CaptionFadeSeconds));
        return this;
    }

    public Film With(params Role[] roles)
    {
        foreach (var role in roles)
        {
            var actor = new Actor(node, role);
            Timeline.Add(shotStart, ShotLength, actor);
            // A null Cue fails the pattern. The cry is looked up under the same state name as the
            // display.
            if (role.Cue is var (at, state))
                At(at, () => actor.Perform(state)).Sound(at, Sounds.Of(role.ClassName, state));
        }

        return this;
    }

    public Film Hour(string name) => At(0f, () => Stage.Current.Scenes.Require<DayNightCycle>().SkipTo(name));

    public Film Sound(float at, SoundClip clip) => At(at, () => speaker.PlayOneShot(clip));

    public Film At(float at, Action action)
    {
        Timeline.Signal(shotStart + at, action);
        return this;
    }

    sealed class Fade(IFadeable subject, float seconds) : TimelineBehaviour
    {
        /// <summary>
        /// The nearer end of the clip sets the alpha: with half-second fades it is 0.4 both 0.2
        /// seconds in and 0.2 before the end.
        /// </summary>
        public override void OnFrame(float time, float duration) => subject.Alpha = Scalar.Clamp01(MathF.Min(time, duration - time) / seconds);

        /// <summary>
        /// The last frame can fall short of the clip's end, which would leave a trace of the
        /// subject showing.
        /// </summary>
        public override void OnPause() => subject.Alpha = 0f;
    }
}
