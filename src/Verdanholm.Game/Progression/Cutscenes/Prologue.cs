using Verdanholm.Game.Ads;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression;

/// <summary>Runs the scene that opens the story, and leads on from it when it is over or skipped.</summary>
public sealed class Prologue : Component
{
    public float storyTime = 39f;
    public required string sceneName;
    public float skipTime = 7f;
    public required Node skipButton;

    bool leaving;

    /// <summary>The selected chapter's prologue has not been shown yet.</summary>
    public static bool IsDue => SelectedChapter is { c_init: false };

    static ChapterData? SelectedChapter => DataHandler.Instance.data.chapters.ElementAtOrDefault(DataHandler.Instance.SelectedChapterIndex);

    public static void MarkSeen()
    {
        SelectedChapter?.c_init = true;
        DataHandler.Instance.SaveAndLoad();
    }

    public void EnableSkip() => skipButton.ActiveSelf = !leaving;

    public void LoadScene()
    {
        if (leaving)
            return;

        leaving = true;
        skipButton.ActiveSelf = false;
        CustomSceneManager.instance?.LoadSceneAsync(sceneName, GameSession.Story);
    }

    protected override void OnStart()
    {
        After(storyTime, LoadScene);
        MarkSeen();
        After(skipTime, EnableSkip);
        AnalyticsManager.Instance.LogDesignEvent("Cutscene_Start_");
        AdsManager.Instance.ShowBanner();
    }
}
