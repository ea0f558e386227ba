using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Ads;

/// <summary>What one rewarded ad will pay if it is watched to its end.</summary>
public sealed record RewardClaim(RewardType Type, RewardedButton? Button, Action Grant);
