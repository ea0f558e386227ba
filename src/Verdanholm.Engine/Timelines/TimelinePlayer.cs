namespace Verdanholm.Engine.Timelines;

/// <summary>Plays clips and signals against game time, and stops after the last of them.</summary>
public sealed class TimelinePlayer : Component
{
    readonly List<TimelineClip> clips = [];
    readonly List<TimelineClip> playing = [];
    readonly List<(float Time, Action Action)> signals = [];

    /// <summary>The signals before this time have fired or been jumped over.</summary>
    float signalledUpTo;

    public bool PlayOnEnable { get; set; }
    public bool IsPlaying { get; private set; }
    public float Duration { get; private set; }

    /// <summary>Seconds from the start. Setting it is a jump, which fires none of the signals in between.</summary>
    public float Playhead
    {
        get;
        set
        {
            field = signalledUpTo = value;
            LeaveClips(all: false);
        }
    }

    /// <summary>Clips that overlap run in the order in which they began, then in the order they were added.</summary>
    public void Add(float start, float duration, TimelineBehaviour behaviour)
    {
        clips.Add(new TimelineClip(start, duration, behaviour));
        Duration = MathF.Max(Duration, start + duration);
    }

    /// <summary>Calls <paramref name="action"/> whenever the playhead runs past a time.</summary>
    public void Signal(float time, Action action)
    {
        signals.Add((time, action));
        Duration = MathF.Max(Duration, time);
    }

    /// <summary>Starts, or resumes, from the playhead.</summary>
    public void Play()
    {
        IsPlaying = true;
        RunClips();
    }

    public void Pause()
    {
        IsPlaying = false;
        LeaveClips(all: true);
    }

    public void Stop()
    {
        Pause();
        Playhead = 0f;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        var (from, to) = (signalledUpTo, Playhead + Time.Delta);
        Playhead = to;
        RunClips();
        foreach (var (time, action) in signals)
        {
            if (time >= from && time < to)
                action();
        }

        if (IsPlaying && Playhead > Duration)
            Pause();
    }

    protected override void OnDisable() => Stop();

    void RunClips()
    {
        foreach (var clip in clips)
        {
            if (!clip.Covers(Playhead) || playing.Contains(clip))
                continue;
            playing.Add(clip);
            clip.Behaviour.OnPlay();
        }

        for (int i = 0; i < playing.Count; i++)
            playing[i].Behaviour.OnFrame(Playhead - playing[i].Start, playing[i].Duration);
    }

    void LeaveClips(bool all)
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            var clip = playing[i];
            if (!all && clip.Covers(Playhead))
                continue;
            playing.RemoveAt(i);
            Stage.Guard(clip.Behaviour, static behaviour => behaviour.OnPause());
        }
    }
}
