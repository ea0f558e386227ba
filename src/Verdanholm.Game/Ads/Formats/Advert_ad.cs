using Verdanholm.Engine.Services;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Ads;

/// <summary>
/// One ad format. It has two slots, the better-paid "CPM" one (MF) and the regular one (RF), each with a list of units
/// that it works through as loads fail.
/// </summary>
public abstract class Advert_ad : Component
{
    const int FramesBetweenReloads = 700;

    public string[] _adUnitList_MF = [];
    public string[] _adUnitList_RF = [];
    public string listPath_MF = "";
    public string listPath_RF = "";

    /// <summary>The ad service has initialised.</summary>
    public bool onInit;

    public string _adUnitId_MF = "";
    public string _adUnitId_RF = "";
    public bool reload;
    public bool reloadCPM;
    public float failedReloadDelay = 5f;
    public int currentCpmUnitMF;
    public int currentCpmUnitRF;
    public int frame = 900;

    protected static bool AdsBought => DataHandler.Instance.data.adsBought;

    protected IAdClient Client => Stage.Services.Get<IAdClient>();

    public virtual bool IsLoaded() => false;

    public virtual void LoadAd() { }

    public virtual void LoadCPMAd() { }

    public virtual void ShowAd() { }

    public virtual void ShowAd(Action action) { }

    public virtual void HideAd() { }

    public virtual void DestroyAd() { }

    /// <summary>Retries the slots that have failed or been spent, at most once in a while.</summary>
    public virtual void Tick()
    {
        if (!onInit || ++frame % FramesBetweenReloads != 0)
            return;
        if (reload)
            LoadAd();
        if (reloadCPM)
            LoadCPMAd();
    }

    public IEnumerator<Wait> RetryADfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        NextUnit(cpm: false);
    }

    public IEnumerator<Wait> RetryCPMADfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        NextUnit(cpm: true);
    }

    /// <summary>Replaces the unit lists by the lines of their files.</summary>
    public void LoadLines()
    {
        Log.Info("reading lines");
        _adUnitList_MF = LinesOf(listPath_MF) ?? _adUnitList_MF;
        _adUnitList_RF = LinesOf(listPath_RF) ?? _adUnitList_RF;
    }

    protected void NextUnit(bool cpm)
    {
        ref int index = ref cpm ? ref currentCpmUnitMF : ref currentCpmUnitRF;
        index = (index + 1) % Math.Max(1, (cpm ? _adUnitList_MF : _adUnitList_RF).Length);
    }

    static string[]? LinesOf(string path)
    {
        try
        {
            if (File.Exists(path))
                return File.ReadAllLines(path);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // A list that cannot be read is as good as a missing one: the units already known stay.
        }

        Log.Error("File not found: " + path);
        return null;
    }
}
