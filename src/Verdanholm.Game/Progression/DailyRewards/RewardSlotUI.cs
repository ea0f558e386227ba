/*
 * Shows one reward under its day number. Setup writes the texts, and SetClaimed and SetHighlight
 * then follow the streak without touching them. The overlay and the highlight are optional, and
 * without them those two calls do nothing.
 */
using Verdanholm.Engine.UI;
using static Verdanholm.Game.Progression.DailyRewardsManager;

namespace Verdanholm.Game.Progression;

/// <summary>One day of the calendar.</summary>
public sealed class RewardSlotUI : Component
{
    public required Image icon;
    public required Label labelDay;
    public required Label labelReward;
    public required Label labelType;
    public Node? claimedOverlay;
    public Image? availableHighlight;
    public Reward? rewardData;

    public void Setup(Reward reward, int dayNumber)
    {
        rewardData = reward;
        labelReward.Text = GetRewardText(reward);
        // Reads back labelReward, so that text has to be set first.
        labelDay.Text = $"Day {dayNumber}\n{labelReward.Text}";
        labelType.Text = GetRewardTypeText(reward);
    }

    public void SetClaimed(bool claimed) => claimedOverlay?.ActiveSelf = claimed;

    public void SetHighlight(bool lit) => availableHighlight?.Enabled = lit;

    public string GetRewardText(Reward reward) => reward.IsUnlock ? reward.id.ToUpperInvariant() : reward.amount.ToString();

    public string GetRewardTypeText(Reward reward) => reward.TypeName.ToUpperInvariant();
}
