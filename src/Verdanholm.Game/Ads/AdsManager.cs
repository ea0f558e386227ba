using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Ads;

/// <summary>The one door through which the game asks for ads, and where a watched one is paid out.</summary>
public sealed class AdsManager : Component
{
    const float ClaimBeatSeconds = 1f;

    /// <summary>Ends every claim, with the name of its <see cref="RewardType"/>.</summary>
    public static readonly Broadcast<string> OnRewardEarned = new();

    static readonly PerGame<AdsManager> First = new();

    public AdsPluginScript? advertManager;

    /// <summary>The button that is about to ask for an ad. The request takes it over.</summary>
    public RewardedButton? currentRewarded;

    /// <summary>A full-screen ad has opened, so the next return to the foreground is only the return from it.</summary>
    public bool isOnIAP;

    public RewardType rewardType;

    public static AdsManager Instance => First.Value ?? throw new InvalidOperationException("The base scene holds no ad layer.");

    public void ShowRewarded(RewardType type) => advertManager?.ShowRewardedAd(type);

    public void ShowInterstitial(int remote) => advertManager?.ShowInterstitial(remote);

    public void ShowInterstitial() => advertManager?.ShowInterstitial();

    public void ShowInterstitial_Timed() => advertManager?.ShowInterstitial_Timed();

    public bool IsInterstitialReady() => advertManager?.IsInterstitialReady() ?? false;

    public bool IsRewardedReady() => advertManager?.IsRewardedReady() ?? false;

    public void ShowBanner() => advertManager?.ShowBanner();

    public void HideBanner() => advertManager?.HideBanner();

    public void ShowRectangleAd() => advertManager?.ShowRectangleAd();

    public void HideRectangleAd() => advertManager?.HideRectangleAd();

    public void ShowAppOpen() => advertManager?.ShowAppOpen();

    public void ShowAppOpenStart() => ShowAppOpen();

    /// <summary>Fixes what an ad is for at the moment it is asked for, since the player may look elsewhere before it pays.</summary>
    public RewardClaim TakeRequest(RewardType type)
    {
        (var button, currentRewarded) = (currentRewarded, null);
        return new RewardClaim(type, button, RewardGrants.Prepare(type));
    }

    /// <summary>Pays as if an ad of the present <see cref="rewardType"/> had just been watched.</summary>
    public IEnumerator<Wait> ClaimReward() => ClaimReward(TakeRequest(rewardType));

    public IEnumerator<Wait> ClaimReward(RewardClaim claim)
    {
        claim.Button?.UpgradeAddCount();
        claim.Button?.ClaimReward();
        bool earned = claim.Type is not (RewardType.skin or RewardType.eye) || claim.Button is { currentads: <= 0 };
        yield return Wait.Seconds(ClaimBeatSeconds);

        if (earned)
            Quietly.Run(claim.Grant);
        yield return Wait.Seconds(ClaimBeatSeconds);

        claim.Button?.UpdateCount();
        OnRewardEarned.Raise(claim.Type.ToString());
    }

    protected override void OnWake() => First.KeepFirst(this);
}
