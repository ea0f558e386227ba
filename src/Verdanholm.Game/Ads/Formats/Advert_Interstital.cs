/*
 * Supplies the two slots and the remote flag for mediation, and leaves loading, showing and
 * reloading to TwoSlotAdvert; either slot makes it count as loaded.
 */
using Verdanholm.Engine.Services;

namespace Verdanholm.Game.Ads;

/// <summary>The ad between two things.</summary>
public sealed class Advert_Interstital() : TwoSlotAdvert(AdFormat.Interstitial)
{
    FullScreenAd? _interstitialAd;
    FullScreenAd? _interstitialAdCPM;

    protected override string MediationKey => "interstitial_with_mediation";

    public override bool IsLoaded() => BestAd is not null;

    protected override ref FullScreenAd? Slot(bool cpm) => ref cpm ? ref _interstitialAdCPM : ref _interstitialAd;
}
