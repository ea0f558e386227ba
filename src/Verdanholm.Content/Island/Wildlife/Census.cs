/*
 * Lists the island's animals in two tables that Population reads; nothing is placed here. A Colony
 * becomes a DinoArea for its adults, with its young placed beside it, while a Resident is placed
 * directly. In makes each haunt an offset from a place's spot, so moving the place moves the
 * group. Haunt.Points later searches outwards from there and throws if it finds too little room,
 * so a poor offset or too great a depth stops the island from being populated. Everyone joins both
 * tables, and Population takes from it the distinct classes to prepare and rehearse, so a new row
 * is covered without further work.
 */
using Verdanholm.Content.Catalogues;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;
using static Verdanholm.Content.Island.Landmarks;
using static Verdanholm.Content.Island.Regions;
using static Verdanholm.Content.Island.Wildlife.Haunt;
using static Verdanholm.Content.Island.Wildlife.Temper;
using static Verdanholm.Game.Profile.Dinos;

namespace Verdanholm.Content.Island.Wildlife;

/// <summary>
/// Who lives where. The south-central meadows, where a run begins, belong to grazers and small fry;
/// the farther from them, the larger the hunters. Every group has water within its reach.
/// </summary>
public static class Census
{
    /// <summary>The playable species, in areas that refill.</summary>
    public static IReadOnlyList<Colony> Colonies { get; } =
    [
        new(Parasaurolophus, 4, In(FernMeadows, -40f, 0f), Young: 1, Timid),
        new(Gallimimus, 5, In(Waterhole, -40f, -10f), Temper: Timid),
        new(Triceratops, 3, In(RiverValley, -40f, -100f), Young: 2),
        new(Brachiosaurus, 2, In(MirrorLake, 130f, 10f), Young: 1),
        new(Compsognathus, 4, In(PalmBeach, 40f, 90f), Temper: Sated),
        new(Oviraptor, 3, In(Nests, 40f, 30f), Temper: Sated),
        new(Pachycephalosaurus, 3, In(Oasis, -30f, -50f)),
        new(Stegosaurus, 3, In(Swamp, 90f, 30f), Young: 1),
        new(Ankylosaurus, 2, In(Tarn, 70f, 10f)),

        new(Velociraptor, 3, In(AmberPlain, 110f, 60f), Temper: Sated),
        new(Deinonychus, 3, In(GoldenGrove, -30f, 40f), Temper: Sated),
        new(Dilophosaurus, 2, In(Swamp, 20f, 90f)),
        new(Ceratosaurus, 1, In(Swamp, -90f, -30f)),
        new(Carnotaurus, 1, In(Boneyard, 70f, -20f)),
        new(Allosaurus, 2, In(Tarn, -30f, 90f)),
        new(Tyrannosaurus, 1, In(Falls, -90f, -70f)),

        new(Baryonyx, 1, In(Falls, 60f, -50f)),
        new(Suchomimus, 1, In(Lagoon, 230f, 130f)),
        new(Spinosaurus, 1, In(CycadForest, 110f, -170f)),
        new(Sarcosuchus, 2, In(Swamp)),
        new(Deinosuchus, 1, In(MirrorLake, -110f, 30f)),

        new(Tapejara, 3, In(PalmBeach, -30f, 40f), Temper: Solitary | Sated),
        new(Pteranodon, 3, In(AmberPlain, -30f, -180f), Temper: Solitary | Sated),
        new(Quetzalcoatlus, 1, In(BasaltSteps)),

        new(Plesiosaurus, 3, In(Lagoon, 60f, -170f, depth: 14f)),
        new(Mosasaurus, 1, In(SouthernDeep, depth: 25f)),
    ];

    /// <summary>The others, by class. They are placed once.</summary>
    public static IReadOnlyList<Resident> Residents { get; } =
    [
        new("Igua", In(RiverValley, 30f, 40f)),
        new("Proto", In(RiverValley, 150f, -40f), Count: 2),
        new("Arge", In(FernMeadows, 170f, 90f)),
        new("Para", In(MirrorLake, -60f, -130f)),
        new("Styra", In(Oasis, 50f, -20f)),
        new("Oura", In(AmberPlain, 40f, -110f)),
        new("Steg", In(Tarn, 20f, -80f)),
        new("Kent", In(BlossomDowns, -90f, -30f)),

        new("Troo", In(BlossomDowns, -40f, 110f)),
        new("Dime", In(Oasis, 10f, 50f)),
        new("Carn", In(RedMesas, 90f, -130f)),
        new("Rex", In(TallPines, -160f, 170f)),
        new("Bary", In(Highlands, 60f, -90f)),
        new("Spino", In(CycadForest, -150f, -60f)),

        new("Dimo", In(ElderTree)),
        new("Ptera", In(Highlands, -180f, 60f)),
        new("Quet", In(RedMesas, 20f, 60f)),

        new("Xena", In(MirrorLake, depth: 7f)),
        new("Anom", In(Lagoon, -20f, 20f, depth: 7f)),
        new("Ammo", In(Lagoon, 30f, -20f, depth: 7f)),
        new("Arche", In(Lagoon, -20f, -60f, depth: 9f)),
        new("Ichthy", In(Lagoon, -110f, -220f, depth: 14f)),
        new("Oncho", In(EasternDeep, -150f, -130f, depth: 12f)),
        new("Came", In(SouthernDeep, 170f, 30f, depth: 16f)),
        new("Leed", In(EasternDeep, depth: 25f)),
        new("Dunk", In(WesternDeep, depth: 20f)),
        new("Heli", In(WesternDeep, 90f, -170f, depth: 20f)),

        // A boar is deadly to anything small that lets it close, so they keep to the woods, far from where runs begin.
        new(nameof(WildBoar), In(TallPines, 120f, -150f)),
        new(nameof(WildBoar), In(CycadForest, 140f, 60f)),
        new(nameof(WildBoar), In(GoldenGrove, 60f, 70f)),
    ];

    /// <summary>Every group, by class.</summary>
    public static IEnumerable<Resident> Everyone =>
        Colonies.Select(colony => new Resident(SpeciesCatalogue.ClassOf(colony.Species), colony.Haunt, colony.Adults + colony.Young)).Concat(Residents);

    /// <summary>A group of one playable species. Its young follow the adults.</summary>
    public sealed record Colony(Dinos Species, int Adults, Haunt Haunt, int Young = 0, Temper Temper = None);

    /// <summary>
    /// Population takes this record apart by position, so the order of its parameters matters.
    /// Count is the number of points asked of the haunt, with one animal set on each at full size,
    /// where a colony's adults are scaled by 0.9. With a Count of 2 the pair stand more than 14
    /// apart, and a Count of 0 would place none. Everyone also uses this record to sum up a colony:
    /// 4 adults and 1 young Parasaurolophus become a Count of 5, which loses the split between them
    /// and the temper. Settling a colony therefore needs the Colony itself.
    /// </summary>
    public sealed record Resident(string ClassName, Haunt Haunt, int Count = 1);
}
