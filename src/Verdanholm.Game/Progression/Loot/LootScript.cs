/*
 * Holds the tables for loot boxes of kinds 0 to 3 and turns what is drawn from them into a payout.
 * DrawBox only picks the contents and credits nothing; that happens when the caller passes the
 * prizes to ClaimRewards, which bundles them and hands them to Prizes. OnWake registers the
 * component, so the one that woke last is what Instance returns.
 */
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression;

/// <summary>The tables of the four kinds of loot box.</summary>
public sealed class LootScript : Component
{
    const int RichestKind = 3;
    const int BonusPercent = 10;

    static readonly PerGame<LootScript> Latest = new();

    public IReadOnlyList<LootCurrency> lootBox0 = [];
    public IReadOnlyList<LootCurrency> lootBox1 = [];
    public IReadOnlyList<LootCurrency> lootBox2 = [];
    public IReadOnlyList<LootCurrency> lootBox3 = [];

    /// <summary>The species that the richest box may add, in order: the first that is not owned.</summary>
    public IReadOnlyList<string> weaponChances = [];

    /// <summary>The percentage of draws that yield anything.</summary>
    public int dropChance;

    public static LootScript Instance => Latest.Value ?? throw new InvalidOperationException("The base scene holds no loot tables.");

    public static string BoxPath(int kind) => "Crates/WeaponCrate" + kind;

    public static string BonusPath(string species) => "Weapons/" + species;

    /// <summary>
    /// Only itemData reaches the bundle: a prize without it is dropped, and its name and amount are
    /// not carried over.
    /// </summary>
    public static Rewards BundleOf(IEnumerable<LootCurrency> prizes) => new() { rewardItems = [.. prizes.Select(prize => prize.itemData).OfType<Item>()] };

    public LootCurrency? CalcualteLootReturn(IReadOnlyList<LootCurrency> table) => table.Draw(dropChance, Dice);

    /// <summary>The contents of one box.</summary>
    public List<LootCurrency> DrawBox(int kind)
    {
        var (table, draws) = kind switch
        {
            0 => (lootBox0, 3),
            1 => (lootBox1, 3),
            2 => (lootBox2, 4),
            RichestKind => (lootBox3, 5),
            _ => ([], 0),
        };
        // The draws are independent, so one entry can come up twice. A draw that yields nothing is
        // left out, so kind 2 gives at most four prizes.
        var prizes = Enumerable.Repeat(table, draws).Select(CalcualteLootReturn).OfType<LootCurrency>().ToList();
        // The bonus is rolled for the richest kind alone, and passes in 11 of 101 cases. If each
        // listed species is owned, nothing is added.
        if (kind == RichestKind && Dice.Passes(BonusPercent) && weaponChances.FirstOrDefault(IsMissing) is { } species)
            prizes.Add(new LootCurrency { name = species, itemData = Stage.Resources.Load<Item>(BonusPath(species)) });
        return prizes;
    }

    public void ClaimRewards(IEnumerable<LootCurrency> prizes) => Prizes.CreditAndReveal(BundleOf(prizes));

    public void OpenFreeCrate() => Stage.Resources.Require<Template>(BoxPath(0)).Spawn();

    protected override void OnWake() => Latest.Value = this;

    static bool IsMissing(string species) => !DataHandler.Instance.Owns(species);
}
