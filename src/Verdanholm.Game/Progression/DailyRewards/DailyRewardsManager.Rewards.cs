using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Progression;

// What a day pays, and how it reaches the receiver.
public sealed partial class DailyRewardsManager
{
    public IRewardsSink? rewardsSink;

    public enum RewardCategory
    {
        Consumable,
        Unlockable,
    }

    public enum RewardType
    {
        Cash,

        /// <summary>The hard currency.</summary>
        DNA,
        Energy,
        ItemStack,
        Skin,
        Eye,
        Dino,
        CustomUnlock,
    }

    public void GrantReward(Reward r)
    {
        if (rewardsSink is null)
            Log.Warning("[DailyRewards] No RewardsSink attached.");
        else if (r.IsUnlock)
            Unlock(rewardsSink, r);
        else
            Credit(rewardsSink, r);
    }

    static void Credit(IRewardsSink sink, Reward reward)
    {
        Action<string, int>? add = reward.type switch
        {
            RewardType.Cash => sink.AddSoft,
            RewardType.DNA => sink.AddHard,
            RewardType.Energy => sink.AddEnergy,
            RewardType.ItemStack => sink.AddItem,
            _ => null,
        };
        add?.Invoke(reward.id, reward.amount);
    }

    void Unlock(IRewardsSink sink, Reward reward)
    {
        if (!sink.OwnsUnlock(reward.id))
        {
            sink.GrantUnlock(reward);
        }
        else if (reward.fallback is { } fallback)
        {
            GrantReward(fallback);
            sink.OnDuplicateConverted(reward.id, fallback);
        }
        else
        {
            Log.Info($"[DailyRewards] Already owns {reward.id}, no fallback.");
        }
    }

    /// <summary>One day's reward. Its id names a currency or what is unlocked; its fallback is paid for an unlock already owned.</summary>
    public sealed record Reward(RewardCategory category, RewardType type, int amount, string id, Reward? fallback = null)
    {
        public Sprite? icon { get; init; }

        public bool IsUnlock => category == RewardCategory.Unlockable;

        /// <summary>The name of its type, except that players know the hard currency only as gold.</summary>
        public string TypeName => type == RewardType.DNA && id == Profile.Statics.gold ? "Gold" : type.ToString();
    }
}
