/*
 * Keeps one rewarded interstitial from the RF unit list and replaces it when it closes or fails to
 * open. LoadAd clears the slot and asks the client for an ad, OnLoaded stores it and attaches the
 * handlers, and two of those call LoadAd again. ShowAd hands the caller's action to the ad, which
 * runs it with the reward.
 */
using Verdanholm.Engine.Services;

namespace Verdanholm.Game.Ads;

/// <summary>A rewarded ad with one slot, which reloads as soon as it is spent and gives up after a failed load.</summary>
public sealed class Advert_Rewarded_Interstitial : Advert_ad
{
    FullScreenAd? _rewardedInterstitialAd;

    public override bool IsLoaded() => _rewardedInterstitialAd is { CanShow: true };

    public override void LoadAd()
    {
        if (_adUnitList_RF.Length == 0)
            return;

        _adUnitId_RF = _adUnitList_RF[currentCpmUnitRF];
        _rewardedInterstitialAd?.Destroy();
        // While the slot is null IsLoaded is false, so the destroyed ad can't be shown during the
        // load.
        _rewardedInterstitialAd = null;
        Log.Info("Loading the rewarded interstitial ad.");
        Quietly.Run(() => Client.Load(AdFormat.RewardedInterstitial, _adUnitId_RF, OnLoaded));
    }

    public override void ShowAd(Action action)
    {
        if (!IsLoaded())
            return;

        _rewardedInterstitialAd!.Show(reward =>
        {
            Log.Info($"Rewarded interstitial ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
            action();
        });
    }

    void OnLoaded(FullScreenAd? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            Log.Error("rewarded interstitial ad failed to load an ad with error : " + error);
            // The slot stays null, and reload isn't set, which is what the base Tick looks at
            // before it calls LoadAd.
            return;
        }

        Log.Info("Rewarded interstitial ad loaded with response : " + ad.ResponseInfo);
        _rewardedInterstitialAd = ad;
        ad.Paid.Add(paid => Log.Info($"Rewarded interstitial ad paid {paid.Value} {paid.Currency}."));
        ad.ImpressionRecorded.Add(() => Log.Info("Rewarded interstitial ad recorded an impression."));
        ad.Clicked.Add(() => Log.Info("Rewarded interstitial ad was clicked."));
        ad.Opened.Add(OnOpened);
        ad.Closed.Add(OnClosed);
        ad.FailedToOpen.Add(OnFailedToOpen);
    }

    void OnOpened()
    {
        Log.Info("Rewarded interstitial ad full screen content opened.");
        // Makes Advert_AppOpen skip its own ad at the next return to the foreground.
        AdsManager.Instance.isOnIAP = true;
    }

    void OnClosed()
    {
        Log.Info("Rewarded interstitial ad full screen content closed.");
        LoadAd();
    }

    void OnFailedToOpen(string error)
    {
        Log.Error("Rewarded interstitial ad failed to open full screen content with error : " + error);
        LoadAd();
    }
}
