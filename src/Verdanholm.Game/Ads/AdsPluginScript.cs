using Verdanholm.Engine.Services;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Ads;

/// <summary>The ad driver: it starts the service, keeps the formats below it loaded, and decides when an ad may show.</summary>
public sealed class AdsPluginScript : Component
{
    // The modes of an interstitial request.
    public const int EverySecondTime = 1;
    public const int AfterCoolDown = 2;
    public const int Always = 3;

    const int OpenWithAppOpen = 1;
    const int OpenWithInterstitial = 2;

    public static readonly Broadcast OnAdvertInitialized = new();

    public bool adsInit;

    /// <summary>Without it the interstitials that wait for the cool-down never show.</summary>
    public bool resetTime;

    public float interstitialTime = 20f;

    /// <summary>The game time at which the cool-down last began.</summary>
    public float timeSinceFired;

    public RewardType rewardType;
    public Advert_ad? bannerView;
    public Advert_ad? interstitial;
    public Advert_ad? rewardedAd;
    public Advert_ad? rewardedAdInterstitial;
    public Advert_ad? rectangleAdBannerView;
    public Advert_ad? appOpenView;

    static GameData Profile => DataHandler.Instance.data;

    float SecondsSinceFired => (float)Time.Now - timeSinceFired;

    public bool IsInterstitialReady() => interstitial?.IsLoaded() == true && SecondsSinceFired > interstitialTime;

    /// <summary>A rewarded request made now would play an ad. Spent slots stay empty until their next reload point.</summary>
    public bool IsRewardedReady() => Connection.Current.IsReachable && rewardedAd is Advert_Rewarded { CanShowEither: true };

    public void ShowRewardedAd(RewardType type)
    {
        var claim = AdsManager.Instance.TakeRequest(type);
        if (!Connection.Current.IsReachable)
            return;

        rewardType = AdsManager.Instance.rewardType = type;
        Quietly.Run(() => rewardedAd?.ShowAd(() => ClaimRewards(claim)));
        RestartCoolDown();
    }

    /// <summary>Runs here because the driver lasts for the whole run, so that a claim survives a scene change.</summary>
    public void ClaimRewards(RewardClaim claim) => Run(AdsManager.Instance.ClaimReward(claim));

    /// <inheritdoc cref="AdsManager.ClaimReward()"/>
    public void ClaimRewards() => Run(AdsManager.Instance.ClaimReward());

    public void ShowInterstitial() => ShowInterstitial(RemoteMode("show_interstitial"));

    public void ShowInterstitial(int remote)
    {
        Profile.interstitialSeen++;
        if (remote == AfterCoolDown)
            ShowInterstitial_Timed();
        else if (remote == Always || (remote == EverySecondTime && Profile.interstitialSeen % 2 == 0))
            PresentInterstitial();
    }

    /// <summary>Like the numbered modes, except that the second skips the cool-down and there is no third.</summary>
    public void ShowInterstitial_Next(int remote) => ShowInterstitial(remote switch
    {
        EverySecondTime => EverySecondTime,
        AfterCoolDown => Always,
        _ => 0,
    });

    public void ShowInterstitial_Timed()
    {
        if (resetTime && SecondsSinceFired >= interstitialTime && PresentInterstitial())
            RestartCoolDown();
    }

    public void ShowInterStitialStatic()
    {
        if (!resetTime || SecondsSinceFired <= interstitialTime || !PresentInterstitial())
            return;

        RestartCoolDown();
        Profile.interstitialSeen++;
    }

    public void RequestInterstitial()
    {
        if (Connection.Current.IsReachable)
            interstitial?.LoadAd();
    }

    public void ShowAppOpen() => ShowOpeningAd("app_switch", "app switch ");

    public void ShowAppOpenStart() => ShowOpeningAd("show_app_open", "app open ");

    public bool CanShowBanner() => RemoteMode("show_banner") > 0;

    public void ShowBanner() => Quietly.Run(() => bannerView?.ShowAd());

    public void HideBanner() => Quietly.Run(() => bannerView?.HideAd());

    public void ShowRectangleAd() => Quietly.Run(() => rectangleAdBannerView?.ShowAd());

    public void HideRectangleAd() => Quietly.Run(() => rectangleAdBannerView?.HideAd());

    public void OnRemoteFetched()
    {
        if (adsInit)
            LoadAll();
    }

    protected override void OnStart() => Quietly.Run(() => Stage.Services.Get<IAdClient>().Initialize(() =>
    {
        adsInit = true;
        OnAdvertInitialized.Raise();
        LoadAll();
    }));

    protected override void OnFrame()
    {
        appOpenView?.Tick();
        interstitial?.Tick();
        rewardedAd?.Tick();
        bannerView?.Tick();
        rectangleAdBannerView?.Tick();
    }

    static int RemoteMode(string key) => (int)RemoteConfig.Instance.GetRemoteConfigDouble(key, 0.0);

    void LoadAll()
    {
        foreach (var format in Node.GetAllBelow<Advert_ad>())
        {
            format.onInit = true;
            format.LoadAd();
            format.LoadCPMAd();
        }
    }

    void RestartCoolDown() => timeSinceFired = (float)Time.Now;

    /// <summary>False when ads have been bought off.</summary>
    bool PresentInterstitial()
    {
        if (Profile.adsBought)
            return false;

        rewardType = RewardType.normal;
        Quietly.Run(() => interstitial?.ShowAd());
        return true;
    }

    void ShowOpeningAd(string key, string logLabel)
    {
        if (Profile.adsBought)
            return;

        int mode = RemoteMode(key);
        Log.Info(logLabel + mode);
        var format = mode == OpenWithAppOpen ? appOpenView : mode == OpenWithInterstitial ? interstitial : null;
        Quietly.Run(() => format?.ShowAd());
    }
}
