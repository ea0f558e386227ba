using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Motion.Puppetry;

namespace Verdanholm.Content.Motion.Acting;

/// <summary>One take as one animal performs it: how long it lasts, and the pose at any moment. Angles are in degrees.</summary>
sealed partial class Performance
{
    readonly Physique body;
    readonly Take take;
    readonly Routine routine;

    /// <summary>How often the act repeats while the gesture plays once.</summary>
    readonly int cycles = 1;

    public Performance(Physique body, Take take)
    {
        (this.body, this.take) = (body, take);
        gesture = RoutineOf(take.Gesture);
        routine = RoutineOf(take.Act);
        if (gesture is not null && routine.Timing == Timing.Rhythmic && take.Pushes.Length == 0)
            cycles = Math.Max(1, (int)(gesture.Seconds / routine.Seconds + 0.35f));
        Seconds = gesture is not null && routine.Timing == Timing.Held ? gesture.Seconds : routine.Seconds * cycles;
    }

    enum Timing
    {
        /// <summary>Plays once and stays in its last pose.</summary>
        Once,

        /// <summary>Repeats at a rate of its own.</summary>
        Rhythmic,

        /// <summary>A living pose that lasts as long as its gesture does.</summary>
        Held,
    }

    public float Seconds { get; }
    public bool Loops => routine.Timing != Timing.Once;

    /// <summary>A stride needs enough samples to keep a foot on its spot between two of them; breathing needs few.</summary>
    public int FrameCount => (routine.Timing, take.Act) switch
    {
        (Timing.Rhythmic, Act.Run) => 36 * cycles,
        (Timing.Rhythmic, _) => Math.Max(24 * cycles, gesture is null ? 0 : 30),
        (Timing.Held, _) when gesture is null => 16,
        _ => 30,
    };

    /// <summary>1, or −1 for a mirrored take.</summary>
    float Hand => take.Mirrored ? -1f : 1f;

    float Height => body.Height;

    /// <summary>The solved pose at a time from 0 to 1.</summary>
    public Puppet At(float time)
    {
        var puppet = new Puppet(body);
        routine.Play(puppet, cycles == 1 ? time : time * cycles % 1f);
        gesture?.Play(puppet, time);
        return puppet.Solve();
    }

    Routine RoutineOf(Act act) => act switch
    {
        Act.Stand => Held(3.6f, Stand),
        Act.Walk or Act.Run => Travel(Vector3.Forward),
        Act.Back => Travel(Vector3.Back),
        Act.StrafeLeft => Travel(Vector3.Left),
        Act.StrafeRight => Travel(Vector3.Right),
        Act.Pounce => Once(0.85f, Pounce),
        Act.Leap when body.Legs.Length > 0 => Leaping(),
        Act.JumpStart or Act.Leap => new(JumpStartSeconds, Timing.Once, JumpStart),
        Act.Airborne => Held(1f, Airborne),
        Act.JumpEnd => new(Pace.ShortestCycle, Timing.Once, JumpEnd),
        Act.Cling => Held(0.9f, Cling),
        Act.SitDown => Once(1.2f, (puppet, t) => Recline(puppet, Beat.Rise(t, 0f, 1f), asleep: 0f, t)),
        Act.Sit => Held(4f, (puppet, t) => Recline(puppet, 1f, asleep: 0f, t)),
        Act.LieDown => Once(1.6f, (puppet, t) => Recline(puppet, Beat.Rise(t, 0f, 0.65f), Beat.Rise(t, 0.4f, 1f), t)),
        Act.Sleep => Held(4f, (puppet, t) => Recline(puppet, 1f, asleep: 1f, t)),
        Act.Die => Once(1.6f, Die),
        Act.RearUp => Once(1.3f, (puppet, t) => Rear(puppet, Beat.Rise(t, 0.12f, 1f), Beat.Hump(t, 0f, 0.15f, 0.45f), t)),
        Act.Reared => Held(3f, (puppet, t) => Rear(puppet, 1f, 0f, t)),
        Act.DropDown => Once(1.3f, DropDown),
        Act.Guard => Held(1.6f, Guard),
        Act.SpinLeft => Once(0.9f, (puppet, t) => Spin(puppet, t, -1f)),
        Act.SpinRight => Once(0.9f, (puppet, t) => Spin(puppet, t, 1f)),
        Act.Float => Held(2.6f, (puppet, t) => Swim(puppet, t, effort: 0.35f)),
        Act.Swim => Rhythmic(1.4f, (puppet, t) => Swim(puppet, t, effort: 0.75f)),
        Act.SwimFast => Rhythmic(0.8f, (puppet, t) => Swim(puppet, t, effort: 1f)),
        Act.SwimBack => Rhythmic(1.6f, (puppet, t) => Swim(puppet, 1f - t, effort: 0.5f)),
        Act.Dart => Once(1.3f, (puppet, t) => Swim(puppet, 2f * t * (2f - t), 0.2f + Beat.Hump(t, 0f, 0.15f, 0.8f))),
        Act.Drown => Once(2.2f, Drown),
        Act.Crawl => Crawling,
        Act.Hide => Once(0.9f, Hide),
        Act.TakeOff => new(TakeOffSeconds, Timing.Once, TakeOff),
        Act.Fly => new(WingbeatSeconds, Timing.Rhythmic, (puppet, t) => Fly(puppet, t, effort: 1f)),
        Act.Glide when body.Plan != BodyPlan.Flyer => Held(2.4f, (puppet, t) => Swim(puppet, t, effort: 0.3f)),
        Act.Glide => Held(2.4f, (puppet, t) => Fly(puppet, t, effort: 0.08f)),
        Act.Dive => Held(0.8f, Dive),
        Act.Hover => new(WingbeatSeconds * 0.85f, Timing.Rhythmic, Hover),
        Act.Alight => new(TakeOffSeconds, Timing.Once, Alight),
        Act.Fall => Held(1.4f, Fall),
        Act.Crash => Once(0.7f, Crash),
        _ => throw new ArgumentOutOfRangeException(nameof(act), act, null),
    };

    Routine Once(float seconds, Action<Puppet, float> play) => new(seconds * body.Tempo, Timing.Once, play);

    Routine Rhythmic(float seconds, Action<Puppet, float> play) => new(seconds * body.Tempo, Timing.Rhythmic, play);

    Routine Held(float seconds, Action<Puppet, float> play) => new(seconds * body.Tempo, Timing.Held, play);

    /// <summary>The moment of the take's last beat, or of a given frame if it has none.</summary>
    float LastBeat(int otherwise) => (take.Beats.Length > 0 ? take.Beats.Max() : otherwise) / Take.LastFrame;

    /// <summary>The moment of the take's first step, or of a given frame if it has none.</summary>
    float FirstStep(int otherwise) => (take.Steps.Length > 0 ? take.Steps[0] : otherwise) / Take.LastFrame;

    sealed record Routine(float Seconds, Timing Timing, Action<Puppet, float> Play);
}
