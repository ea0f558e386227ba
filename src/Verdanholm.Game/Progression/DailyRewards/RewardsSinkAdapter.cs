using Verdanholm.Game.Profile;
using static Verdanholm.Game.Progression.DailyRewardsManager;

namespace Verdanholm.Game.Progression;

/// <summary>Puts the calendar's rewards in the profile, and greets a returning player with the calendar.</summary>
public sealed class RewardsSinkAdapter : Component, IRewardsSink
{
    /// <summary>The eye that the calendar gives away.</summary>
    public const int GiftEye = 3;

    public required DailyRewardsManager manager;
    public required Node rewardPanel;
    public required Node cashParticle;

    static DataHandler Handler => DataHandler.Instance;

    public void AddSoft(string id, int amount)
    {
        Log.Info($"SoftCurrency +{amount}");
        Handler.IncreamentData(id, amount);
        if (id == Statics.cash)
            cashParticle.ActiveSelf = false;
        cashParticle.ActiveSelf = true;
    }

    public void AddHard(string id, int amount)
    {
        Log.Info($"HardCurrency +{amount}");
        Handler.IncreamentData(id, amount);
    }

    public void AddEnergy(string id, int amount) => Log.Info($"Energy +{amount}");

    public void AddItem(string id, int amount) => Log.Info($"Item {id} +{amount}");

    /// <summary>
    /// Only a species can be owned twice over: a second record of it would stand beside the first in the profile, so
    /// the calendar pays its fallback instead. Eyes and skins are flags, and granting them again does no harm.
    /// </summary>
    public bool OwnsUnlock(string id) => Handler.data.GetDinoByID(id) is { unlocked: true };

    public void GrantUnlock(Reward reward)
    {
        Log.Info("Unlocked " + reward.id);
        var profile = Handler.data;
        if (reward.type == RewardType.Dino)
            profile.dinos.Add(new DinoData(reward.id, unlocked: true, bought: true));
        else if (reward.type == RewardType.Eye && profile.eyes.Length > GiftEye)
            profile.eyes[GiftEye] = 1;
        else if (reward.type == RewardType.Skin && profile.GetDinoByID(profile.selectDino) is { } species)
            Array.Fill(species.dinoSkins, 1);
        Handler.Save();
    }

    public void OnDuplicateConverted(string id, Reward fallback) =>
        Log.Info($"Duplicate unlock {id} → converted to {fallback.type} {fallback.amount}");

    // A player who is being shown round the menu meets the calendar on their next visit, not on top of the tour.
    protected override void OnStart() =>
        rewardPanel.ActiveSelf = manager.CanClaim(out _) && !Handler.data.tutorials.Any(t => t.tutorialSession == TutorialSession.MainMenu && !t.completed);
}
