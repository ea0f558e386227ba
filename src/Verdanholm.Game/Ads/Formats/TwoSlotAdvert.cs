using Verdanholm.Engine.Services;

namespace Verdanholm.Game.Ads;

/// <summary>A full-screen format that keeps an ad ready in both slots, and shows the better-paid one first.</summary>
public abstract class TwoSlotAdvert(AdFormat format) : Advert_ad
{
    /// <summary>The regular slot's unit while the remote flag <see cref="MediationKey"/> is on.</summary>
    public string mediationId = "";

    FullScreenAd? regularAd;
    FullScreenAd? cpmAd;

    protected virtual string? MediationKey => null;
    protected virtual bool IsBlocked => AdsBought;

    protected bool RegularCanShow => regularAd is { CanShow: true };

    protected FullScreenAd? BestAd => cpmAd is { CanShow: true } ? cpmAd : RegularCanShow ? regularAd : null;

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

    protected virtual void OnOpened() => AdsManager.Instance.isOnIAP = true;

    ref FullScreenAd? Slot(bool cpm) => ref cpm ? ref cpmAd : ref regularAd;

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
        frame = 0;
    }
}
