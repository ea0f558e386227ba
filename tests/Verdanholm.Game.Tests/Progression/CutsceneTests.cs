/*
 * Plays short cutscenes built by the Cutscene helper, which puts a SlowMoCutscene and a
 * TimelinePlayer on one node and lets the start of the first set off the second. The tests then
 * move the game on with scripted waits and key presses, and look at the HUD, the end and return
 * callbacks and TimeManager. Start has to come before the helper, which binds its slow-motion clip
 * to TimeManager.Instance.
 */
using Verdanholm.Engine.Timelines;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Tests.Hud;

namespace Verdanholm.Game.Tests.Progression;

/// <summary>A cutscene ends and gives the camera back once, however it ends, and leaves the clock as it found it.</summary>
public sealed class CutsceneTests : HudFixture
{
    const float Length = 14f;

    [Fact]
    public void SkippingEndsAndReturnsOnceAndCancelsWhatWasStillToCome()
    {
        Start();
        // The slow clip begins at 14 seconds, just as the cutscene would end, so a skip at about
        // nine seconds has both still ahead of it.
        var (cutscene, _) = Cutscene(slowFrom: Length);
        var (ends, returns) = (0, 0);
        cutscene.OnCutsceneEnd.Add(() => ends++);
        cutscene.OnCameraReturned.Add(() => returns++);

        cutscene.StartCutscene();
        Game.Play("wait 8.8");
        Assert.False(Hud.skipCutsceneBtn.Node.ActiveSelf);
        Assert.Equal(1f, Hud.filmBorders.Alpha);

        // At 8.8 seconds the button is still hidden, and at 9.2 Escape already skips. Two frames
        // must then do for both callbacks, without waiting out the two seconds of
        // cameraReturnedDelay.
        Game.Play("wait 0.4\npress Escape\nsteps 2");
        Assert.Equal((1, 1), (ends, returns));
        Assert.False(TimeManager.Instance!.IsHeld);

        // 19 seconds reach past the planned end at 14 and the camera's return at 16, so a callback
        // left pending would raise a count to 2.
        Game.Play($"wait {Length + 5f}");
        Assert.Equal((1, 1), (ends, returns));
        Assert.False(Hud.skipCutsceneBtn.Node.ActiveSelf);
        Assert.Equal(0f, Hud.filmBorders.Alpha);
    }

    [Fact]
    public void TheSkipButtonIsOfferedOnlyWhileAStoryCutscenePlays()
    {
        Start();
        // Five seconds are over before skipping would be offered, so the button has no moment to
        // appear in.
        var (brief, _) = Cutscene(slowFrom: Length, length: 5f);
        brief.StartCutscene();
        Game.Play("wait 10");
        Assert.False(brief.IsPlaying);
        Assert.False(Hud.skipCutsceneBtn.Node.ActiveSelf);

        DataHandler.Instance.currentSession = GameSession.MainMenu;
        var (inMenu, _) = Cutscene(slowFrom: Length);
        inMenu.StartCutscene();
        // Ten seconds in, a story cutscene of this length could already be skipped; only the
        // session differs here.
        Game.Play("wait 10");
        Assert.True(inMenu.IsPlaying);
        Assert.False(Hud.skipCutsceneBtn.Node.ActiveSelf);
    }

    public static TheoryData<string> Exits => ["clip ends", "skip", "timeline stops", "destroyed"];

    [Theory]
    [MemberData(nameof(Exits))]
    public void SlowMotionEndsWithItsClipHoweverTheClipIsLeft(string exit)
    {
        Start();
        var time = TimeManager.Instance!;
        var (cutscene, timeline) = Cutscene(slowFrom: 1f);
        cutscene.StartCutscene();
        // Half a second into the clip, which begins at 1, so that the exit interrupts slow motion
        // under way.
        Game.Play("wait 1.5");
        Assert.Equal(0.2f, time.timeSacle);

        // A name without an arm of its own destroys the node, so a new entry in Exits needs an arm
        // here to test anything else.
        Action leave = exit switch
        {
            "clip ends" => () => Game.Play("wait 12"),
            "skip" => cutscene.SkipCurrentCutscene,
            "timeline stops" => timeline.Stop,
            _ => () => cutscene.Node.Destroy(),
        };
        leave();
        Game.Play("wait 0.2");

        Assert.Equal(1f, time.timeSacle);
    }

    /// <summary>A cutscene that plays its own timeline, which slows the game to a fifth for two seconds of its time.</summary>
    static (CutsceneCamera, TimelinePlayer) Cutscene(float slowFrom, float length = Length)
    {
        var node = Node.Create("Cutscene");
        var timeline = node.Add<TimelinePlayer>();
        new TimeControlTrack(new TimeControlClip(slowFrom, 2f, timeScale: 0.2f)).Bind(timeline, TimeManager.Instance);
        timeline.Signal(length, () => { });
        var cutscene = node.Add(new SlowMoCutscene { cutsceneEndDelay = length, cameraReturnedDelay = 2f, skipable = true });
        cutscene.OnCutsceneStart.Add(timeline.Play);
        return (cutscene, timeline);
    }
}
