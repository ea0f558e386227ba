/*
 * Runs a cutscene as a timed sequence that is guarded by its phase. StartCutscene goes from Idle
 * to Playing and queues the later steps with After. EndCutscene goes on to Ending and queues
 * CameraReturned, which goes back to Idle, so that the cutscene can be started again.
 * SkipCurrentCutscene goes through the last two steps at once. Each step returns early in the
 * wrong phase, so a timer and a skip cannot both raise the same hook in one run.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Timelines;
using Verdanholm.Engine.Tweens;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Progression;

/// <summary>
/// Frames a cutscene that is played in the game: its borders, its skip button, its music and where it leaves the player.
/// Playing the timeline on its node, and taking the controls away, is up to the scene.
/// </summary>
public class CutsceneCamera : Component
{
    const float PlayOnStartSeconds = 0.5f;
    const float SkipOfferSeconds = 9f;
    const float MusicFadeSeconds = 1f;
    const float DestroySeconds = 1f;

    public static readonly Broadcast<CutsceneCamera> OnCutsceneEnter = new();
    public static readonly Broadcast<CutsceneCamera> OnCutsceneExit = new();

    public float cutsceneStartDelay = 1f;
    /// <summary>
    /// Counted from the start. It is also the playhead position that a skip jumps to, so it has to
    /// suit the timeline's length.
    /// </summary>
    public float cutsceneEndDelay = 5f;
    /// <summary>
    /// Counted from EndCutscene: with the defaults the camera is back 5 + 2 = 7 seconds after the
    /// start.
    /// </summary>
    public float cameraReturnedDelay = 2f;
    /// <summary>
    /// Passed to the tweens in SyncPlayer and not to After, so it does not postpone the sync, which
    /// begins at cutsceneEndDelay.
    /// </summary>
    public float playerTransformSyncDelay = 1f;

    /// <summary>Where the player stands when it ends; null to leave the player be.</summary>
    public Node? endPlayerTransform;

    public bool changeMusic;

    /// <summary>It has been started.</summary>
    public bool active;

    public bool skipable;
    public bool playOnStart;
    public float resetTimeFrame;
    public bool reset;
    public bool destroyOnComplete;
    public TimelinePlayer track = null!;

    Phase phase;

    enum Phase
    {
        Idle,
        Playing,
        Ending,
    }

    public Hook OnCutsceneStart { get; } = new();
    public Hook OnCutsceneDelayStart { get; } = new();
    public Hook OnCutsceneEnd { get; } = new();
    public Hook OnCameraReturned { get; } = new();

    public bool Reset
    {
        get => reset;
        set => reset = value;
    }

    /// <summary>From the start until the camera has returned.</summary>
    public bool IsPlaying => phase != Phase.Idle;

    static Node? controller => GameManager.Instance?.PlayerMain;
    static bool IsInStory => DataHandler.Instance.currentSession == GameSession.Story;

    public virtual void StartCutscene()
    {
        if (IsPlaying)
            return;

        (phase, active) = (Phase.Playing, true);
        PlayerCanvas.Instance?.FilmBorders(true);
        After(cutsceneEndDelay, EndCutscene);
        OnCutsceneStart.Raise();
        OnCutsceneEnter.Raise(this);
        After(cutsceneEndDelay, SyncPlayer);
        After(cutsceneStartDelay, StartDelay);
        // A cutscene that is over before this, such as one with the default 7 seconds, never
        // offers the skip.
        After(SkipOfferSeconds, SkipDelay);
        if (changeMusic)
            SoundManager.Instance.ChangeSnapshotSession(GameSession.Pause, MusicFadeSeconds);
    }

    public virtual void EndCutscene()
    {
        if (phase != Phase.Playing)
            return;

        // Set before the hook is raised, so a handler that calls EndCutscene again has no effect.
        phase = Phase.Ending;
        After(cameraReturnedDelay, CameraReturned);
        OnCutsceneEnd.Raise();
    }

    public virtual void CameraReturned()
    {
        if (!IsPlaying)
            return;

        phase = Phase.Idle;
        // After a skip at 10 seconds of a 20-second cutscene, EndCutscene and SyncPlayer are still
        // queued, and SyncPlayer does not look at the phase: it would pull the player back later.
        // Cancelling comes before the hooks, so that a handler can start a new run without losing
        // its delays.
        CancelDelayed();
        PlayerCanvas.Instance?.FilmBorders(false);
        OnCameraReturned.Raise();
        OnCutsceneExit.Raise(this);
        if (IsInStory)
            PlayerCanvas.Instance?.skipCutsceneBtn.Node.ActiveSelf = false;
        SoundManager.Instance.ChangeSnapshotSession(GameSession.Combat, MusicFadeSeconds);
        if (destroyOnComplete)
            Node.Destroy(DestroySeconds);
    }

    public void SkipCurrentCutscene()
    {
        if (!IsPlaying)
            return;

        track.Playhead = cutsceneEndDelay;
        // Does nothing if the cutscene is already Ending, so OnCutsceneEnd is not raised twice.
        EndCutscene();
        if (endPlayerTransform is { } end && controller is { } player)
            (player.Position, player.Rotation) = (end.Position, end.Rotation);
        // Called directly instead of after cameraReturnedDelay; it also cancels the call that
        // EndCutscene has just queued.
        CameraReturned();
    }

    public void StartDelay() => OnCutsceneDelayStart.Raise();

    public void SkipDelay()
    {
        if (!IsPlaying || !IsInStory || PlayerCanvas.Instance?.skipCutsceneBtn is not { } skip)
            return;

        skip.Node.ActiveSelf = skipable;
        // The canvas's button serves whichever cutscene is running, so handlers left by an earlier
        // one must go first.
        skip.Clicked.Clear();
        skip.Clicked.Add(SkipCurrentCutscene);
    }

    public void ResetTimeline()
    {
        if (reset)
            track.Playhead = resetTimeFrame;
    }

    public void FreezTimeline() => track.Pause();

    public void ResumeTrack() => track.Play();

    public void ChangeFog(float val) => Atmosphere.Current?.FogDensity = val;

    protected override void OnWake()
    {
        track = Node.Require<TimelinePlayer>();
        if (playOnStart)
            After(PlayOnStartSeconds, StartCutscene);
    }

    // Once only: an animal is never as still as a mark, and would be dragged back to it for ever.
    void SyncPlayer()
    {
        if (endPlayerTransform is not { } end || controller is not { } player)
            return;

        player.TweenPosition(end.Position, playerTransformSyncDelay);
        player.TweenRotation(end.Rotation, playerTransformSyncDelay);
    }
}
