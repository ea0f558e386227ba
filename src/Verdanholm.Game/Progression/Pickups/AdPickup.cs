using Verdanholm.Game.Ads;

namespace Verdanholm.Game.Progression;

/// <summary>A pickup that starts a rewarded ad.</summary>
public sealed class AdPickup : PickUp
{
    public RewardType rewardType;

    protected override void Pick()
    {
        base.Pick();
        AdsManager.Instance.ShowRewarded(rewardType);
    }
}
