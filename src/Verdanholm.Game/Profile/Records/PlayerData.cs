/*
 * Holds the part of the profile that DataHandler looks up by string: counters through GetData and
 * SetData, upgrades through FindUpgrade, which takes the first entry with a matching id. SetData
 * ignores a key that the dictionary lacks, so a counter must be listed here before it can be
 * credited. The initialisers are what a newly constructed record starts with.
 */
namespace Verdanholm.Game.Profile;

/// <summary>Currencies, counters and upgrades.</summary>
[Serializable]
public sealed class PlayerData
{
    public string? playerName;

    /// <summary>No key is ever added or removed.</summary>
    public Dictionary<string, int> playerData = new()
    {
        [Statics.cash] = 100,
        [Statics.gold] = 10,
        ["energy"] = 5,
        ["slowMo"] = 1,
        ["grenades"] = 1,
        ["medkit"] = 1,
        ["kills"] = 0,
        ["zCash"] = 0,
        ["WeaponDamage"] = 0,
        ["ReloadSpeed"] = 0,
        ["SlowMoTime"] = 0,
        ["PlayerHealth"] = 0,
        ["GrenadeDamage"] = 0,
        ["Aimspeed"] = 0,
    };

    public LevelSystem? playerLevel;

    /// <summary>
    /// The ids also name counters above, but the two are stored apart: on a new record
    /// GetUpgradeData("WeaponDamage") gives 5, GetData("WeaponDamage") gives 0.
    /// </summary>
    public Upgrades[] upgrades =
    [
        new("WeaponDamage", amount: 5f, count: 1, add: 5f, price: 4000, card: 0),
        new("ReloadSpeed", amount: 0f, count: 1, add: 0.2f, price: 1000, card: 1),
        new("SlowMoTime", amount: 6f, count: 1, add: 1f, price: 2000, card: 2),
        new("PlayerHealth", amount: 400f, count: 1, add: 50f, price: 3000, card: 3),
        new("GrenadeDamage", amount: 60f, count: 1, add: 10f, price: 3000, card: 4),
        new("Aimspeed", amount: 2f, count: 1, add: 0.3f, price: 4000, card: 5),
    ];

    public int combatLevel = 400;
}

/// <summary>One upgrade's value and price.</summary>
[Serializable]
public sealed class Upgrades(string id, float amount, int count, float add, int price, int card)
{
    public string id = id;
    public float currentUpGradeAmount = amount;
    public int upgradeCount = count;
    public int maxUpCount = 6;
    public float addCount = add;
    public int basePrice = price;
    public int cards = card;

    /// <summary>
    /// Chains to the main constructor, so the field initialisers still run and maxUpCount is 6 even
    /// here.
    /// </summary>
    Upgrades() : this("", 0f, 0, 0f, 0, 0) { }
}

/// <summary>The player's experience, as saves carry it.</summary>
[Serializable]
public sealed class LevelSystem
{
    public int level;
    public int experience;
    public int experienceToNextLevel;
}
