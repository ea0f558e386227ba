namespace Verdanholm.Content.Bestiary;

/// <summary>How a species measures up in the game.</summary>
/// <remarks>A blow does the attacker's mass × damage over the victim's mass × armour, from 10 to 100.</remarks>
/// <param name="Diet">What it eats.</param>
/// <param name="Weapon">What it hurts with.</param>
/// <param name="Mass">Eased like the sizes, so that the small can still hurt the large.</param>
/// <param name="Health">When unhurt.</param>
/// <param name="Damage">What it does to an unarmoured animal of its own mass.</param>
/// <param name="Turn">The share of the way to its heading that it turns in each step.</param>
sealed record Traits(Diet Diet, Weapon Weapon, float Mass, float Health, float Damage, float Turn)
{
    public float Armour { get; init; } = 1f;
    public Habits Habits { get; init; }

    /// <summary>Cash for killing one.</summary>
    public int Bounty => 5 * (int)MathF.Round(Health * (Weapon == Weapon.None ? 0.04f : 0.07f));
}

/// <summary>What an animal looks for when it is hungry.</summary>
enum Diet
{
    Meat,
    Plants,
}

/// <summary>The part of the body that does the damage.</summary>
enum Weapon
{
    None,
    Jaws,
    Head,
    Tail,
}

/// <summary>What sets a species apart from others of its build.</summary>
[Flags]
enum Habits
{
    None = 0,
    Jumps = 1,

    /// <summary>At home in the water as well as on land.</summary>
    Dives = 2,

    /// <summary>Never needs to surface.</summary>
    Gills = 4,

    /// <summary>Flies near the ground, or swims near the bottom.</summary>
    KeepsLow = 8,

    Fearless = 16,
}
