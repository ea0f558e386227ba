using Dino.DailyTasks;
using Verdanholm.Content.Screens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using static Dino.DailyTasks.DailyTaskType;
using static Verdanholm.Game.Progression.DailyRewardsManager;

namespace Verdanholm.Content.Catalogues;

/// <summary>What there is to come back for each day.</summary>
public static class DailyCatalogue
{
    /// <summary>The last day repeats for as long as the streak lasts, so it must not be an unlock.</summary>
    public static IReadOnlyList<Reward> Week { get; } =
    [
        Cash(100),
        new(RewardCategory.Consumable, RewardType.DNA, 5, Statics.gold) { icon = Icons.Gold },
        Unlock(RewardType.Eye, "New eyes", EyeSwatches.All[RewardsSinkAdapter.GiftEye]),
        Cash(400),
        Unlock(RewardType.Skin, "All skins", Icons.Hide),
        Species(Dinos.Tapejara),
        Cash(750),
    ];

    /// <summary>Each takes five to ten minutes. Grazing is drawn seldom, since the first animal eats only meat.</summary>
    public static IReadOnlyList<TaskDefinition> Tasks { get; } =
    [
        Task("travel", RunDistance, "Travel {0} metres", 2000, 150, Icons.Footprint),
        Task("eggs", CollectEggs, "Collect {0} golden eggs", 5, 200, Icons.Egg),
        Task("hunt", DefeatEnemies, "Bring down {0} animals", 4, 250, Icons.Claws),
        Task("graze", EatPlants, "Graze on {0} plants as a herbivore", 6, 250, Icons.Leaf) with { weight = 0.35f },
        Task("survive", SurviveTime, "Survive for {0} seconds", 600, 180, Icons.Health),
        Task("dash", UseDash, "Break into a sprint {0} times", 15, 100, Icons.Run),
        Task("roar", PerformRoar, "Roar or call {0} times", 8, 80, Icons.Roar),
        Task("rocks", BreakRocks, "Smash {0} amber rocks", 3, 200, Icons.Rock),
    ];

    static Reward Cash(int amount) => new(RewardCategory.Consumable, RewardType.Cash, amount, Statics.cash) { icon = Icons.Cash };

    /// <summary>One who owns it already gets what it costs.</summary>
    static Reward Species(Dinos species)
    {
        var entry = SpeciesCatalogue.EntryOf(species);
        return Unlock(RewardType.Dino, species.ToString(), entry.icon) with { fallback = Cash(entry.cashPrice) };
    }

    static Reward Unlock(RewardType type, string id, Sprite? icon) => new(RewardCategory.Unlockable, type, 1, id) { icon = icon };

    static TaskDefinition Task(string id, DailyTaskType type, string text, int target, int cash, Sprite icon) =>
        new() { id = id, type = type, descriptionTemplate = text, target = target, softCurrencyReward = cash, icon = icon };
}
