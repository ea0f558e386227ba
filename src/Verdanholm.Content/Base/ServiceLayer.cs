/*
 * Registers the default service clients on a stage, and builds the base scene's ad and service
 * components. Build calls BuildDriver, which makes a child node for each ad format and gives the
 * driver its references. Mediated and Banner both build on Format, which derives the ad unit ids
 * from the format's name.
 */
using Verdanholm.Engine.Services;
using Verdanholm.Engine.Storage;
using Verdanholm.Game.Ads;

namespace Verdanholm.Content.Base;

/// <summary>The local service clients, and the components of the base scene that use them.</summary>
static class ServiceLayer
{
    public const AdPosition BannerPosition = AdPosition.Top;
    public const AdPosition RectanglePosition = AdPosition.BottomRight;

    public static void AddDefaults(Stage stage)
    {
        stage.Services.AddDefault(() => new DataFolder(new MemoryFiles()));
        // These clients come from stage.Local, which BaseScene also calls to give HouseAds its
        // Screen and LocalConsent its Ask; a client made with new here would miss that set-up.
        stage.Services.AddDefault<IAdClient>(stage.Local<HouseAds>);
        stage.Services.AddDefault<IConsentClient>(stage.Local<LocalConsent>);
        stage.Services.AddDefault<IAnalyticsClient>(stage.Local<FileAnalytics>);
        stage.Services.AddDefault<INotificationClient>(stage.Local<FileNotifications>);
        stage.Services.AddDefault<IRemoteConfigClient>(stage.Local<FileRemoteConfig>);
        // UTF-8 bytes of a JSON object. The blank line before the closing quotes makes the text
        // end in a newline.
        stage.Local<FileRemoteConfig>().FirstContent = """
            {
              "try_dino": true,
              "show_ingame_interstitial_time": 600
            }

            """u8.ToArray();
    }

    public static void Build(Scene scene)
    {
        var ads = scene.AddRoot(nameof(AdsManager));
        // The argument is evaluated first, so the driver and its formats are on their nodes before
        // AdsManager is added.
        ads.Add(new AdsManager { advertManager = BuildDriver(ads.AddChild(nameof(AdsPluginScript))) });

        var services = scene.AddRoot("Services");
        services.Add<ConsentFlow>();
        services.Add<MainThreadPump>();
        services.Add<AttPermissionRequest>();
        services.Add<InAppUpdate>();
        services.Add<AnalyticsManager>();
        services.Add(new NotificationScript
        {
            titles = ["The island is waking", "Something stirs in the ferns", "Your herd has moved on"],
            msgs = ["The waterhole is busy at this hour.", "A hunter does not eat by sleeping.", "There are gifts waiting at the nest."],
        });
    }

    static AdsPluginScript BuildDriver(Node node)
    {
        Format<Advert_Native>(node, "native");
        return node.Add(new AdsPluginScript
        {
            resetTime = true,
            bannerView = Banner(node, "banner", BannerPosition),
            rectangleAdBannerView = Banner(node, "rectangle", RectanglePosition),
            interstitial = Mediated<Advert_Interstital>(node, "interstitial"),
            rewardedAd = Mediated<Advert_Rewarded>(node, "rewarded"),
            rewardedAdInterstitial = Format<Advert_Rewarded_Interstitial>(node, "rewarded-interstitial"),
            appOpenView = Format<Advert_AppOpen>(node, "app-open"),
        });
    }

    /// <summary>
    /// The name sets both the child node and the ids: "native" gives native-cpm in the first list,
    /// and native-1 and native-2 in the second.
    /// </summary>
    static T Format<T>(Node driver, string name) where T : Advert_ad, new() =>
        driver.AddChild(name).Add(new T { _adUnitList_MF = [$"{name}-cpm"], _adUnitList_RF = [$"{name}-1", $"{name}-2"] });

    static T Mediated<T>(Node driver, string name) where T : TwoSlotAdvert, new()
    {
        var format = Format<T>(driver, name);
        // Format has already added the component to its node, so the id, such as
        // interstitial-mediation, arrives only after that.
        format.mediationId = $"{name}-mediation";
        return format;
    }

    static Advert_Banner Banner(Node driver, string name, AdPosition position)
    {
        var banner = Format<Advert_Banner>(driver, name);
        banner.adPosition = position;
        return banner;
    }
}
