/*
 * Lists what can be bought, as aisles for the shop and as separate offers. RewardResources
 * registers a template under the Id of each offer in Aisles and Random, so ids must differ. In an
 * entry, lower-case cash or gold is the currency paid, while Cash(...) or Gold(...) is the item
 * received.
 */
using Verdanholm.Game.Profile;
using static Verdanholm.Content.Catalogues.Money;
using static Verdanholm.Game.Profile.Dinos;
using static Verdanholm.Game.Screens.Currency;

namespace Verdanholm.Content.Catalogues;

/// <summary>Everything on sale. What can be had only once is a bargain; nothing that can be bought again turns a profit.</summary>
public static class OfferCatalogue
{
    /// <summary>
    /// A round trip through the exchange loses: gold costs at least 1350 / 25 = 54 cash and sells
    /// for at most 1000 / 25 = 40. Keep that gap when changing a price or an amount.
    /// </summary>
    public static IReadOnlyList<(string Aisle, IReadOnlyList<Offer> Wares)> Aisles { get; } =
    [
        ("Boxes",
        [
            new("DriftwoodBox", "DRIFTWOOD BOX", 150, cash) { Box = 0, Note = "3 prizes of up to\n200 cash" },
            new("StoneBox", "STONE BOX", 6, gold) { Box = 1, Note = "3 prizes of up to\n300 cash" },
            new("JadeBox", "JADE BOX", 12, gold) { Box = 2, Note = "4 prizes of up to\n500 cash" },
            new("EmberBox", "EMBER BOX", 25, gold) { Box = 3, Note = "5 rich prizes, and\nsometimes a dinosaur" },
        ]),
        ("Exchange",
        [
            new("CashRoll", "ROLL OF CASH", 5, gold, Cash(160)) { Heap = 2 },
            new("CashHeap", "HEAP OF CASH", 25, gold, Cash(1000)) { Heap = 4 },
            new("GoldPouch", "POUCH OF GOLD", 300, cash, Gold(5)) { Heap = 2 },
            new("GoldHoard", "HOARD OF GOLD", 1350, cash, Gold(25)) { Heap = 4 },
        ]),
        ("Dinosaurs", [Species("Shop", Oviraptor, 12), Species("Shop", Pteranodon, 38), Species("Shop", Triceratops, 80), Species("Shop", Spinosaurus, 200)]),
    ];

    /// <summary>One may greet the player on each return from the island.</summary>
    public static IReadOnlyList<Offer> Random { get; } =
    [
        new("HatchlingPurse", "HATCHLING'S PURSE", 4, gold, Cash(250)) { Heap = 2 },
        new("HunterPurse", "HUNTER'S PURSE", 12, gold, Cash(700)) { Heap = 3 },
        new("RiverGold", "RIVER GOLD", 200, cash, Gold(8)) { Heap = 3 },
        new("VolcanoGold", "VOLCANO GOLD", 600, cash, Gold(22)) { Heap = 4 },
    ];

    /// <summary>
    /// These beat the exchange: 400 cash for 15 gold is about 27 a piece, and 8 gold for 500 cash
    /// is 62.5 a piece.
    /// </summary>
    public static IReadOnlyList<Offer> Unique { get; } =
    [
        new("ExplorerPack", "EXPLORER'S PACK", 8, gold, Cash(500)) { Heap = 3 },
        new("ProspectorPack", "PROSPECTOR'S PACK", 400, cash, Gold(15)) { Heap = 4 },
        new("TyrantPack", "TYRANT'S PACK", 30, gold, Cash(1800)) { Heap = 4 },
    ];

    /// <summary>
    /// A gold piece replaces about 70 cash here (1300 / 18 = 72), against at most 45 in the
    /// Dinosaurs aisle (9000 / 200).
    /// </summary>
    public static IReadOnlyList<Offer> OneTime { get; } =
        [Species("Once", Parasaurolophus, 18), Species("Once", Baryonyx, 35), Species("Once", Allosaurus, 65)];

    public static Offer CashTopUp { get; } = new("CashTopUp", "TRADE GOLD FOR CASH", 5, gold, Cash(160)) { Heap = 2 };

    public static Offer GoldTopUp { get; } = new("GoldTopUp", "TRADE CASH FOR GOLD", 300, cash, Gold(5)) { Heap = 2 };

    /// <summary>
    /// Species("Shop", Oviraptor, 12) gives the id "ShopOviraptor", the title "OVIRAPTOR" and the
    /// note "Otherwise 500 cash". The prefix keeps the ids apart if a species is listed in both
    /// places.
    /// </summary>
    static Offer Species(string where, Dinos species, int goldPrice)
    {
        // Throws for a species that has no row in SpeciesCatalogue.
        var entry = SpeciesCatalogue.EntryOf(species);
        return new(where + entry.itemID, entry.itemID.ToUpperInvariant(), goldPrice, gold, entry) { Note = $"Otherwise {entry.cashPrice} cash" };
    }
}
