using Verdanholm.Game.Ads;

namespace Verdanholm.Game.Progression;

/// <summary>Asks for the ad that refills energy. Nothing spends energy, so it has no wait to count down.</summary>
public sealed class EnergyFiller : TimedReward
{
    public static EnergyFiller? Instance => Stage.Current.Scenes.Single<EnergyFiller>();

    public void RefillEnergyWatchAd() => Quietly.Run(() => AdsManager.Instance.ShowRewarded(RewardType.energyFill));

    public override void ClaimReward() { }

    protected override void OnStart() { }
}
