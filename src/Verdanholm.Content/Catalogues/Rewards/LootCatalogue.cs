/*
 * Sets what the free crate, cards, rocks and loot boxes hold, using the items of Money wrapped by
 * Loot. RewardResources puts the result of Tables into the scene and registers BonusSpecies by
 * item id, the same ids that weaponChances lists.
 */
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using static Verdanholm.Content.Catalogues.Money;

namespace Verdanholm.Content.Catalogues;

/// <summary>What boxes, crates, cards and broken rocks hold.</summary>
public static class LootCatalogue
{
    /// <summary>
    /// Must match the lootBox tables below and the Box numbers in OfferCatalogue, which run from 0
    /// to 3.
    /// </summary>
    public const int BoxKinds = 4;

    public static Rewards FreeCrate { get; } = new() { rewardId = ChestTimedReward.BundleId, rewardItems = [Cash(40), Gold(1)] };

    /// <summary>
    /// No weights are given, so each card has a dropChance of 0.
    /// </summary>
    public static IReadOnlyList<LootCurrency> Cards { get; } =
        [Loot(Cash(15)), Loot(Cash(25)), Loot(Cash(40)), Loot(Cash(100)), Loot(Gold(1)), Loot(Gold(3))];

    public static IReadOnlyList<LootCurrency> RockDrops { get; } = [Loot(Cash(5), 60), Loot(Cash(15), 30), Loot(Gold(1), 10)];

    /// <summary>What the richest box may add, in this order.</summary>
    public static IReadOnlyList<DinoItem> BonusSpecies { get; } =
        [.. new[] { Dinos.Dilophosaurus, Dinos.Stegosaurus, Dinos.Carnotaurus }.Select(SpeciesCatalogue.EntryOf)];

    /// <summary>
    /// The weights of each box add up to 100, as in 45 + 30 + 20 + 5 for lootBox0. Notes in
    /// OfferCatalogue quote the largest cash prizes, so change both together.
    /// </summary>
    public static LootScript Tables() => new()
    {
        dropChance = 100,
        lootBox0 = [Loot(Cash(20), 45), Loot(Cash(50), 30), Loot(Gold(1), 20), Loot(Cash(200), 5)],
        lootBox1 = [Loot(Cash(40), 45), Loot(Cash(80), 35), Loot(Gold(2), 15), Loot(Cash(300), 5)],
        lootBox2 = [Loot(Cash(60), 45), Loot(Cash(120), 35), Loot(Gold(3), 15), Loot(Cash(500), 5)],
        lootBox3 = [Loot(Cash(100), 45), Loot(Cash(200), 35), Loot(Gold(4), 15), Loot(Cash(800), 5)],
        weaponChances = [.. BonusSpecies.Select(species => species.itemID)],
    };

    static LootCurrency Loot(Item item, int weight = 0) => new() { name = item.itemID, itemData = item, amount = item.rewardAmount, dropChance = weight };
}
