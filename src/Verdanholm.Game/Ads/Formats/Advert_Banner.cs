/*
 * Loads a banner from the MF unit list into one view, whose visibility ShowAd and HideAd switch.
 * LoadAd creates the view on first use and reuses it until DestroyAd; after a failed load OnFailed
 * leaves the next attempt to the base Tick.
 */
using Verdanholm.Engine.Services;

namespace Verdanholm.Game.Ads;

/// <summary>One banner view, with its unit from the first list.</summary>
public sealed class Advert_Banner : Advert_ad
{
    public AdPosition adPosition;

    BannerView? _bannerView;

    public override void LoadAd()
    {
        if (AdsBought || _adUnitList_MF.Length == 0)
            return;

        _adUnitId_MF = _adUnitList_MF[currentCpmUnitMF];
        Quietly.Run(() => (_bannerView ??= CreateView()).Load());
    }

    public override void ShowAd() => SetVisible(true);

    public override void HideAd() => SetVisible(false);

    public override void DestroyAd()
    {
        _bannerView?.Loaded.Remove(OnLoaded);
        _bannerView?.FailedToLoad.Remove(OnFailed);
        _bannerView?.Destroy();
        _bannerView = null;
    }

    /// <summary>
    /// The view goes first, because LoadAd keeps an existing one with the unit it was created for.
    /// </summary>
    public IEnumerator<Wait> ReloadBanner()
    {
        yield return Wait.Seconds(failedReloadDelay);
        DestroyAd();
        LoadAd();
    }

    BannerView CreateView()
    {
        var view = Client.CreateBanner(_adUnitId_MF, adPosition);
        view.Loaded.Add(OnLoaded);
        view.FailedToLoad.Add(OnFailed);
        return view;
    }

    void SetVisible(bool visible)
    {
        if (!AdsBought)
            _bannerView?.Visible = visible;
    }

    void OnLoaded() => reload = false;

    void OnFailed()
    {
        (reload, frame) = (true, 0);
        // LoadAd reads the MF list, so its index moves: with three units, 2 wraps to 0.
        NextUnit(cpm: true);
    }
}
