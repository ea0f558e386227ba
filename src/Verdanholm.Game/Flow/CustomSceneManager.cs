using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Flow;

/// <summary>Runs the start-up, and swaps the one content scene that lies on top of the base scene.</summary>
public sealed class CustomSceneManager : Component
{
    const float LogoSeconds = 8f;
    const float CurtainSeconds = 1f;
    const float MusicFadeSeconds = 2f;
    const float SettleSeconds = 2f;
    const float PanelBeatSeconds = 1.2f;
    const float ReadingSeconds = 5.2f;

    /// <summary>From the loading panel's coming up to the load's start, whatever the work.</summary>
    const float SecondsBeforeLoad = PanelBeatSeconds + ReadingSeconds + SettleSeconds;

    /// <summary>The loading panel has come up for the named scene.</summary>
    public static readonly Broadcast<string> OnSceneStartLoaded = new();

    /// <summary>The named scene is about to be uncovered.</summary>
    public static readonly Broadcast<string> OnSceneLoaded = new();

    public string initialScene = SceneNames.MainMenu;

    /// <summary>Empty before the first load.</summary>
    public string currentScene = "";

    public required string[] loadingHitns;
    public required Sprite[] loadings;
    public required Node Loading;
    public required Image loadingImage;
    public required Slider slider;
    public required Label hintText;
    public required Label ProgressText;

    /// <summary>The latest unload or load.</summary>
    SceneOperation? async;

    /// <summary>The scene whose loading panel is up, and since when.</summary>
    string? coming;

    double panelShown;

    public static CustomSceneManager? instance => Stage.Current.Scenes.Single<CustomSceneManager>();

    public Hook LoadInitScene { get; } = new();

    /// <summary>From the request until the new scene is uncovered.</summary>
    public bool IsChanging { get; private set; }

    /// <summary>Starts a scene change, unless one is under way.</summary>
    public void LoadSceneAsync(string sceneName, GameSession session)
    {
        if (IsChanging)
            return;

        // The content is made in the background while the fixed waits run. An unknown name fails here, with nothing begun.
        Stage.Scenes.Prepare(sceneName);
        IsChanging = true;
        Run(ChangeScene(sceneName, session));
    }

    /// <summary>Makes a node end with the content scene.</summary>
    public void MoveObjectToActiveScene(Node obj) => obj.MoveTo(Stage.Scenes.Named(currentScene) ?? Stage.Scenes.Active);

    protected override void OnStart() => Run(StartUp());

    static void FadeCurtain(float opacity) => PrisitanceCanvas.Instance.blockFade.TweenAlpha(opacity, CurtainSeconds);

    IEnumerator<Wait> StartUp()
    {
        if (!DataHandler.Instance.data.gameInit)
            initialScene = SceneNames.MainMenu;

        yield return Wait.Seconds(LogoSeconds);
        FadeCurtain(1f);
        yield return Wait.Seconds(SettleSeconds);

        Stage.Guard(LoadInitScene.Raise);
        LoadFirstScene();
        PrisitanceCanvas.Instance.logo.Destroy();
        AnalyticsManager.Instance.LogDesignEvent("Splash_");
        AdsManager.Instance.ShowAppOpenStart();
    }

    void LoadFirstScene()
    {
        var profile = DataHandler.Instance;
        if (RemoteConfig.Instance.GetRemoteConfigBool("direct_start", false) && profile.GetDinoResource(profile.data.selectDino) is { } species)
        {
            initialScene = SceneNames.Island;
            LoadSceneAsync(initialScene, GameSession.Story);
            profile.HandOver(species);
        }
        else
        {
            LoadSceneAsync(initialScene, GameSession.MainMenu);
        }
    }

    IEnumerator<Wait> ChangeScene(string sceneName, GameSession session)
    {
        hintText.Text = CosmeticDice.Pick(loadingHitns);
        loadingImage.Sprite = CosmeticDice.Pick(loadings);
        SoundManager.Instance.ChangeSnapshotSession(GameSession.Loading, MusicFadeSeconds);
        FadeCurtain(1f);
        yield return Wait.Seconds(PanelBeatSeconds);

        Loading.ActiveSelf = true;
        ShowProgress(0f);
        (coming, panelShown) = (sceneName, Time.Now);
        Stage.Guard(sceneName, OnSceneStartLoaded.Raise);
        yield return Wait.Seconds(PanelBeatSeconds);
        FadeCurtain(0f);
        yield return Wait.Seconds(ReadingSeconds);

        DataHandler.Instance.currentSession = session;
        if (currentScene != "")
            yield return Follow(Stage.Scenes.Unload(currentScene));
        currentScene = sceneName;

        // Nobody is watching, and the old scene has just become garbage.
        ReleaseMemory();
        yield return Wait.Seconds(SettleSeconds);

        yield return Follow(Stage.Scenes.Load(sceneName));
        FadeCurtain(1f);
        yield return Wait.Seconds(SettleSeconds);

        (Loading.ActiveSelf, IsChanging, coming) = (false, false, null);
        Log.Info($"Entered {sceneName}.");
        Stage.Guard(sceneName, OnSceneLoaded.Raise);
        Stage.Scenes.Active = Stage.Scenes.Named(sceneName) ?? Stage.Scenes.Active;
        FadeCurtain(0f);
        SoundManager.Instance.ChangeSnapshotSession(session, MusicFadeSeconds);
    }

    Wait Follow(SceneOperation operation)
    {
        async = operation;
        return Wait.Until(() =>
        {
            // An unload's 100% would only be followed by the load's 0%.
            if (!async.IsDone || Stage.Scenes.Named(currentScene) is not null)
                MoveProgress(async.Progress);
            return async.IsDone;
        });
    }

    protected override void OnFrame()
    {
        // Most of a load's work is done in the background during the fixed waits, long before the load itself begins. The
        // waits are part of what the player waits for too, so the bar fills with them, but never beyond the work done.
        if (coming is not null)
            MoveProgress(MathF.Min(Stage.Scenes.PreparedShare(coming), (float)(Time.Now - panelShown) / SecondsBeforeLoad));
    }

    /// <summary>Forwards only: an unload that starts at nothing must not take back what the preparation has shown.</summary>
    void MoveProgress(float share) => ShowProgress(MathF.Max(slider.Value, share));

    void ShowProgress(float share)
    {
        slider.Value = share;
        ProgressText.Text = $"{MathF.Ceiling(slider.Value * 100f)}%";
    }

    void ReleaseMemory()
    {
        if (!Stage.Options.BlockOnLoads)
            GC.Collect();
    }
}
