/*
 * Holds the fixed table of places, each a circle on the map with a habitat, and gathers them in
 * All. Shoals and Census place their animals by offsets from these spots, so moving a place moves
 * its fish and animals too, perhaps on to ground or water that does not suit them.
 */
namespace Verdanholm.Content.Island;

/// <summary>The island's stretches of country. The ground and the plants follow this table.</summary>
public static class Regions
{
    public static readonly Place FernMeadows = new("Fern Meadows", new(140f, -170f), 190f, Habitat.Meadow);
    public static readonly Place BlossomDowns = new("Blossom Downs", new(-110f, -440f), 140f, Habitat.Meadow);
    public static readonly Place AmberPlain = new("Amber Plain", new(470f, -290f), 190f, Habitat.Savanna);
    public static readonly Place TallPines = new("Tall Pines", new(-470f, 30f), 250f, Habitat.ConiferForest);
    public static readonly Place CycadForest = new("Cycad Forest", new(-400f, -370f), 230f, Habitat.CycadForest);
    public static readonly Place GoldenGrove = new("Golden Grove", new(70f, 90f), 135f, Habitat.Grove);
    public static readonly Place Highlands = new("Windy Highlands", new(-330f, 400f), 270f, Habitat.Highland);
    public static readonly Place RedMesas = new("Red Mesas", new(550f, 20f), 220f, Habitat.Badlands);
    public static readonly Place Volcano = new("Mount Ember", new(200f, 430f), 290f, Habitat.Volcano);
    /// <summary>
    /// Circles may overlap: this middle is about 168 from that of Fern Meadows, whose radius is
    /// 190, so FernMeadows.Beyond gives about -22 here.
    /// </summary>
    public static readonly Place RiverValley = new("River Valley", new(-5f, -255f), 110f, Habitat.Riverside);
    public static readonly Place PalmBeach = new("Palm Beach", new(70f, -560f), 90f, Habitat.Beach);
    public static readonly Place MirrorLake = new("Mirror Lake", new(-90f, -40f), 100f, Habitat.Lake);
    public static readonly Place Lagoon = new("Coral Lagoon", new(290f, -600f), 175f, Habitat.Lagoon);
    public static readonly Place SouthernDeep = new("Southern Deep", new(-120f, -900f), 130f, Habitat.Sea);
    public static readonly Place EasternDeep = new("Eastern Deep", new(830f, -500f), 130f, Habitat.Sea);
    public static readonly Place WesternDeep = new("Western Deep", new(-900f, -360f), 120f, Habitat.Sea);

    /// <summary>
    /// Must stay below the fields, because static initialisers run in textual order and would
    /// otherwise collect nulls. A new place has to be added here as well.
    /// </summary>
    public static IReadOnlyList<Place> All { get; } =
    [
        FernMeadows, BlossomDowns, AmberPlain, TallPines, CycadForest, GoldenGrove, Highlands, RedMesas, Volcano,
        RiverValley, PalmBeach, MirrorLake, Lagoon, SouthernDeep, EasternDeep, WesternDeep,
    ];
}
