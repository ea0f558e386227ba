using Verdanholm.Engine.Services;

namespace Verdanholm.Game.Ads;

/// <summary>The ad that the player chooses to watch, so it stays on offer when the others have been bought off.</summary>
public sealed class Advert_Rewarded() : TwoSlotAdvert(AdFormat.Rewarded)
{
    public static readonly Broadcast<string> OnAdNotAvailable = new();

    FullScreenAd? _rewardedAd;
    FullScreenAd? _rewardedAdCPM;

    protected override string MediationKey => "rewarded_with_mediation";
    protected override bool IsBlocked => false;

    public override bool IsLoaded() => RegularCanShow;

    /// <summary>A show would play an ad now, from either slot.</summary>
    public bool CanShowEither => BestAd is not null;

    public override void ShowAd() { }

    public override void ShowAd(Action action)
    {
        if (BestAd is { } ad)
            ad.Show(_ => action());
        else
            OnAdNotAvailable.Raise("Ad not Available <size=90>!</size>");
    }

    protected override ref FullScreenAd? Slot(bool cpm) => ref cpm ? ref _rewardedAdCPM : ref _rewardedAd;
}
