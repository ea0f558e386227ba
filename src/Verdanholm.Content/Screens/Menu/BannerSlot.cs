using Verdanholm.Game.Ads;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>Shows the banner while a panel is open, if the remote configuration allows banners at all.</summary>
sealed class BannerSlot(BasePanel panel) : Component
{
    protected override void OnEnable()
    {
        Listen(panel.OnStartPanel, Show);
        Listen(panel.OnEndPanel, panel.HideBanner);
        Listen(CustomSceneManager.OnSceneStartLoaded, _ => panel.HideBanner());
    }

    void Show()
    {
        if (AdsManager.Instance.advertManager?.CanShowBanner() == true)
            panel.ShowBanner();
    }
}
