/*
 * OnStart gathers the scene's updates and initialises them, and OnFrame then ticks each one that
 * still exists. Pausing has two stages: the flag and the music change at once, while time is held
 * only after a delay and only if the flag is still set. The ways out of a pause go through
 * UnPause, which clears the flag and releases time.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Flow;

/// <summary>Runs a content scene: its tick list, its pause, the end of its mission and the ways out of it.</summary>
public sealed partial class GameManager : Component
{
    const float MusicFadeSeconds = 0.1f;

    /// <summary>Leaves the pause panel time to open before the world stops.</summary>
    const float PauseDelaySeconds = 0.4f;

    const float AdDelaySeconds = 2f;

    public List<IUpdate> updates = [];
    public bool gameover;
    public bool paused;

    public static GameManager? Instance => Stage.Current.Scenes.Single<GameManager>();

    public Camera? MainCamera => Camera.Main;

    public void AddUpdate(IUpdate update)
    {
        // Initialised here because OnStart's pass goes over the list only once.
        updates.Add(update);
        update.Init();
    }

    /// <summary>Pauses, or resumes a paused game.</summary>
    public void Pause()
    {
        if (paused)
        {
            UnPause();
            return;
        }

        paused = true;
        SoundManager.Instance.PlaySnapshot(GameSession.Pause, MusicFadeSeconds);
        After(PauseDelaySeconds, PauseDelay);
    }

    public void UnPause()
    {
        paused = false;
        SoundManager.Instance.PlayLastMusicSnapshot(MusicFadeSeconds);
        TimeManager.Instance?.Release();
    }

    /// <summary>Only resumes; the level goes on from where it was.</summary>
    public void Restart()
    {
        UnPause();
        TimeManager.Instance?.ChangeTimeScale(1f);
    }

    public void RestartNext() => Restart();

    public void Home()
    {
        // Comes first, so the pause ends even if a scene change is already under way and the load
        // request is ignored.
        UnPause();
        CustomSceneManager.instance?.LoadSceneAsync(SceneNames.MainMenu, GameSession.MainMenu);
    }

    public void ShowInterstitial() => After(AdDelaySeconds, () => PrisitanceCanvas.Instance.LoadAd(AdsPluginScript.Always, 0));

    public void LogDesign(string text) => AnalyticsManager.Instance.LogDesignEvent(text);

    /// <summary>
    /// With gameInit set, the start-up keeps its initialScene instead of falling back to the main
    /// menu.
    /// </summary>
    public void NextMission() => DataHandler.Instance.data.gameInit = DataHandler.Instance.comingFromGameplay = true;

    public void MissionAccomplished() => gameover = true;

    public void MissionFailed() => gameover = true;

    protected override void OnStart()
    {
        // Replaces the list, so an update added earlier stays only if this search finds it.
        updates = Stage.Scenes.FindAll<IUpdate>();
        for (int i = 0; i < updates.Count; i++)
            Stage.Guard(updates[i], static update => update.Init());
    }

    protected override void OnFrame()
    {
        // Goes by index because a Tick may call AddUpdate, which would break a foreach.
        for (int i = 0; i < updates.Count; i++)
        {
            if (updates[i].Exists())
                Stage.Guard(updates[i], static update => update.Tick());
        }
    }

    void PauseDelay()
    {
        // A resume within the 0.4 seconds has cleared the flag, and holding time then would freeze
        // a running game.
        if (paused)
            TimeManager.Instance?.Hold();
    }
}
