using Verdanholm.Engine.Services;

namespace Verdanholm.Game.Ads;

/// <summary>The ad between two things.</summary>
public sealed class Advert_Interstital() : TwoSlotAdvert(AdFormat.Interstitial)
{
    protected override string MediationKey => "interstitial_with_mediation";

    public override bool IsLoaded() => BestAd is not null;
}
