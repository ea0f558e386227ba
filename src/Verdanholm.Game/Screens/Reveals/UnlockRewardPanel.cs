using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>The card that presents one unlock. The reward panel behind it fades away meanwhile.</summary>
public sealed class UnlockRewardPanel : Component
{
    public const string Path = "UI/RewardUnlockPanel";

    const float CloseButtonDelay = 2f;
    const float FadeSeconds = 0.3f;

    public required Image rewardIcon;
    public required Label rewardName;
    public required Button button;
    public RewardPanel? rewardPanel;

    public void SetupUnlockRewardPanel(Item item)
    {
        (rewardIcon.Sprite, rewardName.Text) = (item.icon, item.itemID);
        After(CloseButtonDelay, ShowClose);
    }

    public void ShowClose() => button.Node.ActiveSelf = true;

    public void EndPanel()
    {
        // Switched off before the next card appears, so that this one's fade does not undo that one's.
        Node.ActiveSelf = false;
        Node.Destroy();
    }

    protected override void OnEnable() => FadeRewardPanel(0f);

    protected override void OnDisable() => FadeRewardPanel(1f);

    void FadeRewardPanel(float alpha) => (rewardPanel ??= RewardPanel.Instance).OrNull()?.Node.GetBelow<Group>()?.TweenAlpha(alpha, FadeSeconds);
}
