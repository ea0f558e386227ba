using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression;

public enum LootType
{
    cunsumeable,
    nonCunsumeable,
    card,
}

/// <summary>One weighted entry of a loot table.</summary>
public sealed record LootCurrency
{
    /// <summary>The currency that a card credits, and the template that a drop spawns.</summary>
    public required string name { get; init; }

    /// <summary>What a loot box grants.</summary>
    public Item? itemData { get; init; }

    /// <summary>Its weight in its table.</summary>
    public int dropChance { get; init; }

    /// <summary>What a card credits, or a dropped pickup carries.</summary>
    public int amount { get; init; }
    public LootType lootType { get; init; }
}
