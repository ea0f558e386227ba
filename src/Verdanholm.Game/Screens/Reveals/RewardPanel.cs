/*
 * Runs the reward reveal as one coroutine. SetupReward starts the entry tween and Reveal, which
 * waits that tween out, queues the items that are not consumable and shows the first unlock card.
 * The cards then drive the queue themselves, since a click on one calls ShowUnlockItem for the
 * next, while Reveal polls unlockReward. Once the queue has run dry, the slots fill one by one and
 * the continue button appears.
 */
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>Reveals a bundle: first each unlock on a card of its own, then every item in turn. It credits nothing.</summary>
public sealed class RewardPanel : Component
{
    public const string Path = "UI/RewardPanel";
    public const string EntryId = "RewardPanel";
    public const float EntrySeconds = 1.3f;

    const float SecondsPerSlot = 0.3f;
    const float SecondsBeforeContinue = 0.5f;

    public required TweenAnimation doAnimation;
    public required Node continueBtnb;

    /// <summary>The slots. The first label of each shows the amount and the second the name.</summary>
    public Node[] rewards = [];
    public Image[] rewardImgs = [];
    public Queue<Item> unlockableItemList = new();

    /// <summary>An unlock card is on screen or still to come.</summary>
    public bool unlockReward;

    public static RewardPanel? Instance => Stage.Current.Scenes.Single<RewardPanel>();

    public void SetupReward(Rewards targetReward)
    {
        unlockableItemList = new();
        doAnimation.Restart(EntryId);
        Run(Reveal(targetReward.rewardItems));
    }

    public void ShowUnlockItem()
    {
        // Turns false when the queue is empty, which lets Reveal go on: with two unlocks, the
        // click on the second card does it.
        unlockReward = unlockableItemList.TryDequeue(out var item);
        if (item is null)
            return;
        var node = Stage.Resources.Require<Template>(UnlockRewardPanel.Path).Assemble();
        var card = node.Require<UnlockRewardPanel>();
        // The card fades this panel from its OnEnable, so it gets the reference before it joins
        // the canvas.
        card.rewardPanel = this;
        node.SetParent(PrisitanceCanvas.Instance.Node, keepWorldPose: false);
        card.SetupUnlockRewardPanel(item);
        card.button.Clicked.Add(ShowUnlockItem);
    }

    public void EndPanel() => Node.Destroy();

    IEnumerator<Wait> Reveal(IReadOnlyList<Item> items)
    {
        yield return Wait.Seconds(EntrySeconds);
        unlockableItemList = new(items.Where(item => !item.cunsumable));
        ShowUnlockItem();
        while (unlockReward)
            yield return Wait.NextFrame;
        // Items beyond the last slot are not shown: of 5 items with 3 slots, only 0 to 2 appear.
        // Unlocks take a slot here too, after their cards.
        for (int slot = 0; slot < Math.Min(items.Count, rewards.Length); slot++)
        {
            Fill(slot, items[slot]);
            yield return Wait.Seconds(SecondsPerSlot);
        }
        yield return Wait.Seconds(SecondsBeforeContinue);
        continueBtnb.ActiveSelf = true;
    }

    void Fill(int slot, Item item)
    {
        rewards[slot].ActiveSelf = true;
        // The template of a slot needs at least two labels, and rewardImgs an entry for each slot
        // in use.
        var lines = rewards[slot].GetAllBelow<Label>();
        (lines[0].Text, lines[1].Text) = item.cunsumable ? ($"+{item.rewardAmount}", "+" + item.itemID) : ("Unlocked", item.itemID);
        rewardImgs[slot].Sprite = item.icon;
    }
}
