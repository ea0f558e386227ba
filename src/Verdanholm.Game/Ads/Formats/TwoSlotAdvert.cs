/*
 * Loads, shows and reloads two full-screen ads, whose fields the subclass lends through Slot.
 * LoadAd and LoadCPMAd choose a unit and call Request, which empties the slot and hands the answer
 * to OnLoaded. A failed load, a closed ad or one that could not open goes through ReloadLater, and
 * the base Tick then loads that slot again.
 */
using Verdanholm.Engine.Services;

namespace Verdanholm.Game.Ads;

/// <summary>A full-screen format that keeps an ad ready in both slots, and shows the better-paid one first.</summary>
public abstract class TwoSlotAdvert(AdFormat format) : Advert_ad
{
    /// <summary>The regular slot's unit while the remote flag <see cref="MediationKey"/> is on.</summary>
    public string mediationId = "";

    protected virtual string? MediationKey => null;
    protected virtual bool IsBlocked => AdsBought;

    protected bool RegularCanShow => Slot(cpm: false) is { CanShow: true };

    protected FullScreenAd? BestAd => Slot(cpm: true) is { CanShow: true } best ? best : RegularCanShow ? Slot(cpm: false) : null;

    public override void LoadAd()
    {
        if (IsBlocked || _adUnitList_RF.Length == 0)
            return;

        bool mediated = MediationKey is { } key && RemoteConfig.Instance.GetRemoteConfigBool(key, false);
        Request(cpm: false, _adUnitId_RF = mediated ? mediationId : _adUnitList_RF[currentCpmUnitRF]);
    }

    public override void LoadCPMAd()
    {
        if (!IsBlocked && _adUnitList_MF.Length > 0)
            Request(cpm: true, _adUnitId_MF = _adUnitList_MF[currentCpmUnitMF]);
    }

    public override void ShowAd()
    {
        if (!IsBlocked)
            BestAd?.Show();
    }

    /// <summary>
    /// Lets the next return to the foreground pass without an app-open ad; Advert_AppOpen overrides
    /// this to do nothing.
    /// </summary>
    protected virtual void OnOpened() => AdsManager.Instance.isOnIAP = true;

    /// <summary>
    /// Returned by reference, so that Request and OnLoaded can replace the subclass's field.
    /// </summary>
    protected abstract ref FullScreenAd? Slot(bool cpm);

    ref bool ReloadFlag(bool cpm) => ref cpm ? ref reloadCPM : ref reload;

    void Request(bool cpm, string unitId) => Quietly.Run(() =>
    {
        Slot(cpm)?.Destroy();
        Slot(cpm) = null;
        Client.Load(format, unitId, (ad, error) => OnLoaded(cpm, error is null ? ad : null));
    });

    void OnLoaded(bool cpm, FullScreenAd? ad)
    {
        if (ad is null)
        {
            NextUnit(cpm);
            ReloadLater(cpm);
            return;
        }

        Slot(cpm) = ad;
        ReloadFlag(cpm) = false;
        ad.Opened.Add(OnOpened);
        ad.Closed.Add(() => ReloadLater(cpm));
        ad.FailedToOpen.Add(_ => ReloadLater(cpm));
    }

    void ReloadLater(bool cpm)
    {
        ReloadFlag(cpm) = true;
        // Tick retries when frame reaches a multiple of 700, so zero gives the full wait; both
        // slots share the count.
        frame = 0;
    }
}
