using Verdanholm.Engine.Services;

namespace Verdanholm.Game.Ads;

/// <summary>The ad that greets a returning player, unless they are only returning from another ad.</summary>
public sealed class Advert_AppOpen() : TwoSlotAdvert(AdFormat.AppOpen)
{
    FullScreenAd? _appOpenAd;
    FullScreenAd? _appOpenAdCPM;

    public bool IsAdAvailable => RegularCanShow;

    protected override void OnEnable() => Listen(Client.CameToForeground, OnForeground);

    protected override void OnOpened() { }

    protected override ref FullScreenAd? Slot(bool cpm) => ref cpm ? ref _appOpenAdCPM : ref _appOpenAd;

    void OnForeground()
    {
        if (AdsManager.Instance.isOnIAP)
            AdsManager.Instance.isOnIAP = false;
        else if (IsAdAvailable)
            ShowAd();
    }
}
