/*
 * Gives each kind of payment its own method, and lets an unlock that is already owned be
 * recognised and exchanged for a fallback.
 */
namespace Verdanholm.Game.Progression;

/// <summary>Receives what the daily calendar pays.</summary>
public interface IRewardsSink
{
    void AddSoft(string id, int amount);

    void AddHard(string id, int amount);

    void AddEnergy(string id, int amount);

    void AddItem(string id, int amount);

    bool OwnsUnlock(string id);

    void GrantUnlock(DailyRewardsManager.Reward reward);

    void OnDuplicateConverted(string id, DailyRewardsManager.Reward fallback);
}
