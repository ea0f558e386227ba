/*
 * Runs the free crate, from the wait and its skip for gold to the payout. ClaimReward shows the
 * opening crate and marks the bundle as owed; DisableCrate pays and reveals it when the opening
 * ends. If the component is destroyed before that, OnDestroy pays without the reveal.
 * LastClaimOfRun hands the claim time from one instance to the next.
 */
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression;

/// <summary>The free crate. Its wait can be skipped for gold, and is forgotten when the game is closed.</summary>
public sealed class ChestTimedReward : TimedReward
{
    public const string BundleId = "Crate";
    public const float OpeningSeconds = 4.9f;

    const float SkipOfferSeconds = 3f;
    const float FadeSeconds = 0.3f;
    const float HiddenScale = 0.2f;

    /// <summary>Outlasts the menu scene, which is built anew after every visit to the island.</summary>
    static readonly PerGame<ulong> LastClaimOfRun = new();

    public readonly Hook NotEnoughGold = new();

    public int goldPrice = 5;
    public required Group skipObject;
    public required Button claimBtn;

    /// <summary>Shown while the crate opens.</summary>
    public required Node crateObject;

    bool owed;

    public override void CheckForReward()
    {
        base.CheckForReward();
        claimBtn.Node.ActiveSelf = completed;
    }

    /// <summary>Offers the skip for a few seconds.</summary>
    public void CheckSkip()
    {
        // TimeLeft is true once the wait is over, so there is nothing left to skip.
        if (TimeLeft())
            return;
        skipObject.Alpha = 0f;
        ShowSkip(true);
        HideSkipAfter(SkipOfferSeconds);
    }

    public void SkipWithGold()
    {
        HideSkipAfter(0f);
        if (TimeLeft())
            return;
        if (DataHandler.Instance.GetData(Statics.gold) < goldPrice)
        {
            NotEnoughGold.Raise();
            return;
        }
        SkipComplete();
        DataHandler.Instance.DecreamentData(Statics.gold, goldPrice);
        CheckForReward();
    }

    public override void ClaimReward()
    {
        // The owed check blocks a second claim while the crate is still opening, even if the new
        // wait has been skipped for gold.
        if (owed || !TimeLeft())
            return;
        owed = true;
        base.ClaimReward();
        CheckForReward();
        NotificationScript.Instance.SendNotification("Claim Reward", "Open you free crate and claim multiple exciting rewards", (int)rewardTime);
        crateObject.ActiveSelf = true;
        After(OpeningSeconds, DisableCrate);
    }

    protected override void OnWake() => lastRewardClaim = LastClaimOfRun.Value;

    protected override void OnDestroy()
    {
        LastClaimOfRun.Value = lastRewardClaim;
        Settle(Prizes.Credit);
    }

    void DisableCrate()
    {
        crateObject.ActiveSelf = false;
        Settle(Prizes.CreditAndReveal);
    }

    void Settle(Action<Rewards> pay)
    {
        // Whichever of DisableCrate and OnDestroy comes second finds owed cleared, so one claim is
        // not paid twice.
        if (owed && RuntimeResources.Instance.GetRewardByID(BundleId) is { } bundle)
            pay(bundle);
        owed = false;
    }

    void HideSkipAfter(float seconds)
    {
        // Drops the hide still pending from an earlier offer. Otherwise an offer renewed after 2
        // seconds would vanish 1 second later instead of staying for its full 3.
        CancelDelayed(HideSkip);
        After(seconds, HideSkip);
    }

    void HideSkip() => ShowSkip(false);

    void ShowSkip(bool shown)
    {
        // Input switches at once rather than after the fade, so an offer that is fading out can't
        // be pressed.
        skipObject.Interactable = skipObject.BlocksPointer = shown;
        skipObject.TweenAlpha(shown ? 1f : 0f, FadeSeconds);
        skipObject.Node.TweenScale(shown ? 1f : HiddenScale, FadeSeconds);
    }
}
