/*
 * Holds the balance figures as rows written by hand and turns them, once, into a lookup by species
 * class. When the type is initialised, the names in each row are split apart and every one is
 * given that row's Traits, so classes that share a row share a single instance. Callers come in
 * through Of, as Mannequin does to pick the gesture of an attack from the Weapon. The tables are
 * not written to after that, so lookups from several threads need no lock.
 */
using static Verdanholm.Content.Bestiary.Diet;
using static Verdanholm.Content.Bestiary.Habits;
using static Verdanholm.Content.Bestiary.Weapon;

namespace Verdanholm.Content.Bestiary;

/// <summary>The balance of the game: every species' traits. Classes on one line share them.</summary>
static class TraitTable
{
    /// <summary>
    /// The numbers are positional, in the order of the heading below, so two swapped floats would
    /// still compile. A row that leaves out Armour gets 1, and one that leaves out Habits gets
    /// none. Weapon.None is written in full because Habits has a None too, and the static usings
    /// would make the bare name ambiguous. Health also sets the bounty: Tric's 420 × 0.07 is 29.4,
    /// rounded to 29 and paid as 145, while the unarmed Brach's 800 × 0.04 gives 32 and pays 160.
    /// </summary>
    static readonly (string Classes, Traits Traits)[] Rows =
    [
        //                                    mass, health, damage, turn
        ("Comp", new(Meat, Jaws, 1.2f, 60f, 26f, 0.1f) { Armour = 2.6f, Habits = Jumps }),
        ("Troo", new(Meat, Jaws, 1.8f, 70f, 18f, 0.08f) { Armour = 1.2f, Habits = Jumps }),
        ("Ovi", new(Meat, Jaws, 2f, 100f, 28f, 0.08f) { Armour = 2.2f, Habits = Jumps }),
        ("Rap", new(Meat, Jaws, 2.2f, 100f, 34f, 0.08f) { Armour = 2.3f, Habits = Jumps }),
        ("Deino", new(Meat, Jaws, 3f, 130f, 32f, 0.075f) { Armour = 1.8f, Habits = Jumps | Fearless }),
        ("Dilo", new(Meat, Jaws, 4.5f, 170f, 22f, 0.06f) { Habits = Jumps }),
        ("Galli", new(Plants, Jaws, 3.5f, 110f, 12f, 0.07f) { Habits = Jumps }),
        ("Pachy", new(Plants, Head, 4f, 160f, 22f, 0.06f) { Armour = 1.4f }),
        ("Parasaura", new(Plants, Head, 9f, 240f, 13f, 0.045f)),

        ("Cerato", new(Meat, Jaws, 7f, 230f, 22f, 0.05f)),
        ("Baryonyx", new(Meat, Jaws, 8f, 260f, 21f, 0.045f) { Habits = Dives }),
        ("Bary", new(Meat, Jaws, 8f, 240f, 19f, 0.04f)),
        ("Carno Carn", new(Meat, Jaws, 9f, 280f, 23f, 0.045f) { Habits = Fearless }),
        ("Allo", new(Meat, Jaws, 10f, 320f, 25f, 0.045f)),
        ("Sucho", new(Meat, Jaws, 12f, 350f, 24f, 0.04f) { Habits = Dives }),
        ("Spiny", new(Meat, Jaws, 16f, 460f, 30f, 0.035f) { Habits = Dives | Fearless }),
        ("Spino", new(Meat, Jaws, 16f, 420f, 26f, 0.03f) { Habits = Fearless }),
        ("Rexy Rex", new(Meat, Jaws, 16f, 480f, 36f, 0.037f) { Habits = Fearless }),

        ("WildBoar", new(Plants, Jaws, 1.5f, 40f, 10f, 0.06f)),
        ("Proto", new(Plants, Jaws, 2.2f, 70f, 12f, 0.06f)),
        ("Styra", new(Plants, Head, 10f, 280f, 21f, 0.035f) { Armour = 1.2f }),
        ("Tric", new(Plants, Head, 15f, 420f, 28f, 0.04f) { Armour = 1.3f }),
        ("Kent", new(Plants, Tail, 6f, 190f, 22f, 0.035f) { Armour = 1.2f }),
        ("Stego Steg", new(Plants, Tail, 12f, 340f, 30f, 0.038f) { Armour = 1.2f }),
        ("Anky", new(Plants, Tail, 12f, 360f, 32f, 0.038f) { Armour = 2f }),
        ("Oura", new(Plants, Weapon.None, 8f, 190f, 0f, 0.035f)),
        ("Para Igua", new(Plants, Weapon.None, 9f, 230f, 0f, 0.035f)),
        ("Brach", new(Plants, Weapon.None, 36f, 800f, 0f, 0.022f)),
        ("Arge", new(Plants, Weapon.None, 48f, 1000f, 0f, 0.012f)),

        ("Dime", new(Meat, Jaws, 3.5f, 120f, 16f, 0.04f)),
        ("Sarco", new(Meat, Jaws, 11f, 330f, 27f, 0.035f) { Armour = 1.3f, Habits = Dives }),
        ("Deinosuchus", new(Meat, Jaws, 14f, 400f, 30f, 0.035f) { Armour = 1.4f, Habits = Dives | Fearless }),

        ("Dimo", new(Meat, Jaws, 1f, 40f, 12f, 0.035f) { Habits = KeepsLow }),
        ("Tapejara", new(Meat, Jaws, 1.8f, 100f, 32f, 0.035f) { Armour = 2f, Habits = KeepsLow }),
        ("PteraPrimal Ptera", new(Meat, Jaws, 3f, 130f, 22f, 0.028f) { Habits = KeepsLow }),
        ("Quetz Quet", new(Meat, Jaws, 7f, 240f, 22f, 0.022f)),

        ("Ammo", new(Meat, Jaws, 1.5f, 50f, 10f, 0.025f) { Armour = 2f, Habits = Gills }),
        ("Anom", new(Meat, Jaws, 1.2f, 40f, 10f, 0.04f) { Habits = Gills | KeepsLow }),
        ("Xena", new(Meat, Jaws, 1.8f, 60f, 12f, 0.04f) { Habits = Gills | KeepsLow }),
        ("Ichthy", new(Meat, Jaws, 3f, 100f, 14f, 0.04f)),
        ("Arche", new(Meat, Jaws, 6f, 170f, 10f, 0.025f) { Armour = 2f }),
        ("Came", new(Meat, Jaws, 6f, 170f, 14f, 0.015f) { Armour = 1.6f, Habits = Gills | KeepsLow }),
        ("Oncho", new(Meat, Jaws, 6f, 170f, 17f, 0.03f) { Habits = Gills | KeepsLow }),
        ("Heli", new(Meat, Jaws, 7f, 210f, 21f, 0.03f) { Habits = Gills }),
        ("Plesio", new(Meat, Jaws, 6f, 220f, 23f, 0.04f)),
        ("Dunk", new(Meat, Jaws, 10f, 280f, 24f, 0.025f) { Armour = 1.6f, Habits = Gills | Fearless }),
        ("Mosa", new(Meat, Jaws, 18f, 500f, 34f, 0.032f) { Habits = Fearless }),
        ("Leed", new(Meat, Jaws, 24f, 480f, 6f, 0.015f) { Habits = Gills }),
    ];

    /// <summary>
    /// Must stay below Rows, since static fields are initialised in the order they are written and
    /// Rows would still be null here. "Carno Carn" becomes two keys with the same Traits. Names are
    /// parted by exactly one space, as a second would add an empty key. A class listed twice makes
    /// ToDictionary throw, which fails the whole type at its first use.
    /// </summary>
    static readonly Dictionary<string, Traits> ByClass =
        Rows.SelectMany(row => row.Classes.Split(' '), (row, className) => (className, row.Traits)).ToDictionary();

    /// <summary>
    /// The match is exact and case-sensitive, and a class without a row throws
    /// KeyNotFoundException, so a new species needs its row here first.
    /// </summary>
    public static Traits Of(string className) => ByClass[className];
}
