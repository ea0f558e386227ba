using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Flow;

// The reveals, which lie over whatever scene earned them.
public sealed partial class PrisitanceCanvas
{
    public required LootCrate lootCrate;

    /// <summary>Shows a bundle. Crediting it is up to the caller.</summary>
    public void ShowReward(Rewards? reward)
    {
        if (reward is not null)
            Stage.Resources.Require<Template>(RewardPanel.Path).Spawn(Node).Require<RewardPanel>().SetupReward(reward);
    }

    public void ShowReward(string rewardId) => ShowReward(RuntimeResources.Instance.GetRewardByID(rewardId));

    public void ShowLootCrate(int count)
    {
        // Off first, so that a crate which is still open is dealt afresh.
        lootCrate.Node.ActiveSelf = false;
        lootCrate.canOpenCards = count;
        lootCrate.Node.ActiveSelf = true;
        lootCrate.continueButton.ActiveSelf = false;
    }
}
