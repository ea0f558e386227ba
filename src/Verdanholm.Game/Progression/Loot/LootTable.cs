namespace Verdanholm.Game.Progression;

/// <summary>The draw that boxes and drops share. Both comparisons include their bound, which the tables are tuned for.</summary>
public static class LootTable
{
    /// <summary>Passes in <paramref name="percent"/> + 1 of 101 cases.</summary>
    public static bool Passes(this Dice dice, int percent) => dice.Range(0, 101) <= percent;

    public static LootCurrency? Draw(this IReadOnlyList<LootCurrency> table, int percent, Dice dice) =>
        dice.Passes(percent) ? table.At(dice.Range(0, Math.Max(0, table.Sum(entry => entry.dropChance)))) : null;

    public static LootCurrency? At(this IReadOnlyList<LootCurrency> table, int roll)
    {
        foreach (var entry in table)
        {
            if (roll <= entry.dropChance)
                return entry;
            roll -= entry.dropChance;
        }
        return null;
    }
}
