using System.Globalization;
using Verdanholm.Engine.Platform;
using Verdanholm.Engine.Storage;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Flow;

/// <summary>The canvas that lies over every scene: the logo, the curtain, toasts and the countdown to an ad.</summary>
public sealed partial class PrisitanceCanvas : Component
{
    public const float AdPanelParkedX = -1200f;

    /// <summary>A toast fades out over this long, at the end of its time or when it is withdrawn.</summary>
    public const float ToastFadeOutSeconds = 0.6f;

    const float AdPanelSlideSeconds = 0.5f;
    const int AdCountdownSeconds = 7;

    /// <summary>The toast slots, used in turn.</summary>
    public required TweenAnimation[] message;

    public required Node loading;
    public required Node logo;

    /// <summary>The curtain of scene changes.</summary>
    public required Image blockFade;

    public required Label versionTxt;
    public required Box adLoading;
    public required Label adCountDown;
    public int currentMessage;

    public static PrisitanceCanvas Instance => Stage.Current.Scenes.Require<PrisitanceCanvas>();

    public Canvas persistenceCanvas => Node.Require<Canvas>();

    /// <summary>Shows a toast in capitals, for as long as it takes to read.</summary>
    /// <param name="text">With <paramref name="asWritten"/>, a composite format that places them.</param>
    /// <param name="asWritten">Set into the text as they are written, such as a file's name or a folder, which capitals would misspell.</param>
    public void ShowMessage(string text, params ReadOnlySpan<object?> asWritten)
    {
        string shown = asWritten.IsEmpty
            ? text.ToUpperInvariant()
            : string.Format(CultureInfo.InvariantCulture, text.ToUpperInvariant(), asWritten);
        var slot = message[currentMessage];
        slot.Node.ActiveSelf = true;
        slot.Seconds = ReadingTime.Of(shown);
        slot.Restart("Toast");
        slot.Node.GetBelow<Label>()?.Text = shown;
        currentMessage = (currentMessage + 1) % message.Length;
    }

    /// <summary>Takes down, before its time, a toast that is no longer true: it fades as if its time were up.</summary>
    public void Withdraw(string text)
    {
        string shown = text.ToUpperInvariant();
        foreach (var slot in message)
        {
            if (slot.Node.ActiveSelf && slot.IsPlaying && slot.Node.GetBelow<Label>()?.Text == shown)
                slot.Seconds = MathF.Min(slot.Seconds, MathF.Max(slot.Elapsed, 0f) + ToastFadeOutSeconds);
        }
    }

    /// <summary>Announces an interstitial and then asks for it, if one is ready.</summary>
    public void LoadAd(int adType, int counter)
    {
        if (AdsManager.Instance.IsInterstitialReady() && !DataHandler.Instance.data.adsBought)
            Run(CountDownToAd(adType));
    }

    public void Ratus(string address)
    {
        if (!Links.Open(address))
            return;

        DataHandler.Instance.data.didRating = true;
        DataHandler.Instance.SaveAndLoad();
    }

    // For buttons that lead out of a scene, whichever one they stand for.
    public void OnLevelStart(int index) => ShowLoading();

    public void OnLevelNext(int index) => ShowLoading();

    public void OnPetStoreStart(int index) => ShowLoading();

    protected override void OnEnable()
    {
        Listen(CustomSceneManager.OnSceneStartLoaded, _ => ShowLoading());
        Listen(CustomSceneManager.OnSceneLoaded, _ => loading.ActiveSelf = false);
    }

    protected override void OnStart()
    {
        versionTxt.Text = "Version: " + Stage.Options.Version;
        Run(WarnOfUnsavedProgress());
        Run(WarnOfUnreadableProgress());
    }

    void ShowLoading() => loading.ActiveSelf = true;

    IEnumerator<Wait> CountDownToAd(int adType)
    {
        adLoading.TweenOffsetX(0f, AdPanelSlideSeconds);
        for (int left = AdCountdownSeconds; left > 0; left--)
        {
            adCountDown.Text = "Ad Coming in :" + left;
            yield return Wait.Seconds(1f);
        }

        // In real time, or the panel would stay half out behind the ad.
        adLoading.TweenOffsetX(AdPanelParkedX, AdPanelSlideSeconds).Unscaled();
        AdsManager.Instance.ShowInterstitial(adType);
    }

    bool CanBeRead => !logo.Exists() && blockFade.Alpha == 0f && !loading.ActiveSelf;

    /// <summary>Once in a run, and not before there is a scene to read it in.</summary>
    IEnumerator<Wait> WarnOfUnsavedProgress()
    {
        var folder = DataFolder.Current;
        yield return Wait.Until(() => folder.HasFailedToWrite && CanBeRead);
        ShowMessage("Progress cannot be saved: the data folder{0} is full or read-only", Where(folder));
    }

    /// <summary>A profile that could not be read is replaced by a new one, and the player is to know that the old one is kept, and where.</summary>
    IEnumerator<Wait> WarnOfUnreadableProgress()
    {
        var folder = DataFolder.Current;
        yield return Wait.Until(() => folder.Unreadable.ContainsKey(SaveLoadManager.fileName) && CanBeRead);
        if (folder.Unreadable[SaveLoadManager.fileName] is { } kept)
            ShowMessage("Saved progress could not be read. The data folder{0} keeps it as {1}", Where(folder), kept);
        else
            ShowMessage("Saved progress could not be read. It is left as it was in the data folder{0}", Where(folder));
    }

    /// <summary>Where the data folder is, to follow its mention; nothing when the files are not on a disk, and the words read as well without it.</summary>
    static string Where(DataFolder folder) => folder.Location is { } location ? " " + location : "";
}
