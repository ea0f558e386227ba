/*
 * Shows the reward calendar and turns its one button into either a claim or a way out. A press
 * goes to the manager, and the screen changes only when the manager's hooks answer: a success
 * opens the claimed panel, a failure or a change of state redraws the slots and the button. The
 * slots get their rewards once, on waking, while Refresh marks them anew from the streak.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Reward = Verdanholm.Game.Progression.DailyRewardsManager.Reward;

namespace Verdanholm.Game.Progression;

/// <summary>The calendar of daily rewards. It is open while its node is active.</summary>
public sealed class DailyRewardsUI : Component
{
    static readonly PerGame<DailyRewardsUI> Registered = new();

    readonly CountdownText countdown = new();

    public required DailyRewardsManager manager;

    /// <summary>Claims, or when there is nothing to claim closes the calendar.</summary>
    public required Button claimButton;
    public required Label streakText;
    public required Label timerText;
    public required Label statusText;

    /// <summary>Shows what has just been claimed.</summary>
    public required Node rewardClaimed;

    /// <summary>The offer to have it again for an ad.</summary>
    public required Node doubleClaimed;
    public required Image rewardIcon;
    public required Label claimedDay;
    public required Label claimedItem;
    public required Label claimedType;
    public List<RewardSlotUI> spawnedSlots = [];
    public Reward? activeReward;

    /// <summary>
    /// Set by Refresh and read at the next press, so the button does what its text last promised.
    /// </summary>
    bool buttonClaims;

    public static DailyRewardsUI? Instance => Registered.Value.OrNull();

    public void OnClickClaim() => manager.TryClaim(out _, out _, out _);

    public void ShowDoubleDailyAd() => AdsManager.Instance.ShowRewarded(RewardType.doubleDaily);

    public void DoubleDailyReward()
    {
        if (activeReward is not null)
            manager.GrantReward(activeReward);
    }

    public void BuildSlots()
    {
        // Stops at the shorter list: with 7 slots and 5 rewards, only the first 5 slots are
        // filled.
        for (int day = 0; day < Math.Min(spawnedSlots.Count, manager.rewards.Count); day++)
            spawnedSlots[day].Setup(manager.rewards[day], day + 1);
    }

    public void Refresh()
    {
        int streak = manager.GetStreak();
        streakText.Text = $"Streak: {streak}";
        // With a streak of 2, slots 0 and 1 show as claimed and slot 2, which is day 3, is lit. A
        // streak past the last slot lights none.
        for (int day = 0; day < spawnedSlots.Count; day++)
        {
            spawnedSlots[day].SetClaimed(day < streak);
            spawnedSlots[day].SetHighlight(day == streak);
        }
        buttonClaims = manager.CanClaim(out _);
        statusText.Text = buttonClaims ? "Claim" : "Close";
        // With nothing to claim the panel is left as it is, so a refresh that follows a claim does
        // not hide what was just won.
        if (buttonClaims)
            rewardClaimed.ActiveSelf = false;
    }

    public void ClaimedPanel(Reward reward)
    {
        activeReward = reward;
        rewardClaimed.ActiveSelf = true;
        claimedDay.Text = $"Day: {manager.GetStreak()}";
        rewardIcon.Sprite = reward.icon;
        // An unlock has no amount to pay twice, so it gets no offer.
        doubleClaimed.ActiveSelf = !reward.IsUnlock;
        (claimedItem.Text, claimedType.Text) = reward.IsUnlock ? (reward.id, "Unlocked") : (reward.TypeName, $"+ {reward.amount}");
        Log.Info("Claim successful");
    }

    protected override void OnWake()
    {
        // A calendar that is already registered keeps its place.
        Registered.Value = Instance ?? this;
        BuildSlots();
    }

    protected override void OnEnable()
    {
        Listen(claimButton.Clicked, ClaimOrClose);
        Listen(manager.OnClaimSucceeded, claim => ClaimedPanel(claim.Reward));
        Listen(manager.OnClaimFailed, _ => Refresh());
        Listen(manager.OnStateChanged, Refresh);
        rewardClaimed.ActiveSelf = false;
        // Catches up with whatever changed before the hooks were listened to.
        Refresh();
    }

    protected override void OnFrame() => countdown.Show(timerText, manager.GetSecondsToNextReset());

    void ClaimOrClose()
    {
        if (buttonClaims)
            OnClickClaim();
        else
            Node.ActiveSelf = false;
    }
}
