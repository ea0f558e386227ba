using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Profile;

/// <summary>Something that can be granted or sold.</summary>
public record Item
{
    /// <summary>The counter that a consumable credits, or the name of a species.</summary>
    public required string itemID { get; init; }

    public string description { get; init; } = "";

    /// <summary>Granting it adds <see cref="rewardAmount"/> to the counter <see cref="itemID"/>.</summary>
    public bool cunsumable { get; init; }

    public int rewardAmount { get; init; } = 10;

    public Sprite? icon { get; init; }

    public ItemType itemType { get; init; }
    public Catagory catagory { get; init; }
    public int cashPrice { get; init; }
    public int goldPrice { get; init; }
    public CurrenyType currenyType { get; init; }
}

public enum ItemType
{
    cusumable,
    weapon,
    customization,
}

public enum Catagory
{
    Primary,
    Secondary,
    Grenade,
    SlowMo,
    Medkit,
    Other,
}

public enum CurrenyType
{
    regular,
    earlyaccess,
    premium,
    premiumTag = 4,
}
