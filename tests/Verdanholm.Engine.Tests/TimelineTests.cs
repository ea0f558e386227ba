/*
 * Plays a timeline holding one clip and one signal, and checks the order of the callbacks they
 * receive. `Clip` appends a word to `Calls` for each callback, and the signal appends to the same
 * list, so a test reads the whole history from one place. The stage is advanced by hand to put the
 * playhead before, inside or beyond the clip.
 */
using Verdanholm.Engine.Timelines;

namespace Verdanholm.Engine.Tests;

/// <summary>A clip that has begun always hears that it has ended, however the timeline leaves it, or slow motion would stick.</summary>
public sealed class TimelineTests : IDisposable
{
    readonly Stage stage = new();
    readonly Clip clip = new();
    readonly TimelinePlayer timeline;

    public TimelineTests()
    {
        timeline = Node.Create("Timeline").Add<TimelinePlayer>();
        timeline.Add(1f, 2f, clip);
        timeline.Signal(5f, () => clip.Calls.Add("signal"));
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// These names are matched by the switch in the test, whose last arm takes whatever is left. A
    /// new name without its own arm would therefore run as "destroy".
    /// </summary>
    public static TheoryData<string> Exits => ["runs off its end", "pause", "stop", "jump past", "jump back", "switch off", "destroy"];

    [Theory]
    [MemberData(nameof(Exits))]
    public void EveryWayOutOfAClipPausesItOnce(string exit)
    {
        timeline.Play();
        // 1.5 seconds puts the playhead inside the clip, which starts at 1, so there is something
        // to leave.
        stage.Advance(1.5f);
        Assert.Equal("play", clip.Calls[0]);
        Assert.Contains("frame", clip.Calls);

        Action leave = exit switch
        {
            "runs off its end" => () => stage.Advance(2f),
            "pause" => timeline.Pause,
            "stop" => timeline.Stop,
            "jump past" => () => timeline.Playhead = 4f,
            "jump back" => () => timeline.Playhead = 0.5f,
            "switch off" => () => timeline.Node.ActiveSelf = false,
            _ => () => timeline.Node.Destroy(),
        };
        leave();
        // The extra time would reveal a second pause or a late frame. After the jump back it
        // brings the playhead only to about 0.6, short of entering the clip again.
        stage.Advance(0.1f);

        Assert.Equal(1, clip.Calls.Count(call => call == "pause"));
        Assert.Equal("pause", clip.Calls.Last(call => call != "signal"));
    }

    [Fact]
    public void SignalsFireOnceAsThePlayheadRunsPastThemButNotWhenItJumps()
    {
        timeline.Play();
        stage.Advance(5.5f);
        Assert.Single(clip.Calls, "signal");
        Assert.False(timeline.IsPlaying);

        timeline.Playhead = 0f;
        timeline.Play();
        // The jump from 0 to 6 crosses the signal at 5. `Calls` is never cleared, so a single
        // "signal" at the end means that the jump added none.
        timeline.Playhead = 6f;
        stage.Advance(1f);
        Assert.Single(clip.Calls, "signal");
    }

    [Fact]
    public void PlayResumesInsideAClipFromWhereItPaused()
    {
        timeline.Play();
        stage.Advance(1.5f);
        timeline.Pause();
        stage.Advance(1f);
        float paused = timeline.Playhead;

        timeline.Play();
        // Frames are filtered out because their number depends on the step length. The second
        // "play" must come from `Play` itself, as the stage has not advanced since.
        Assert.Equal(["play", "pause", "play"], clip.Calls.Where(call => call != "frame"));
        Assert.Equal(paused, timeline.Playhead);
    }

    sealed class Clip : TimelineBehaviour
    {
        public List<string> Calls { get; } = [];

        public override void OnPlay() => Calls.Add("play");

        public override void OnFrame(float time, float duration) => Calls.Add("frame");

        public override void OnPause() => Calls.Add("pause");
    }
}
