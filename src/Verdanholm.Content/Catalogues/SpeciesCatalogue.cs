/*
 * Turns one table of playable species into the DinoItem entries that the shop, offers, rewards and
 * resources use. Rows holds the facts written by hand; ToEntry adds the portrait and the skins,
 * which come from Roster through the class name. Entries is built once, so callers share the same
 * objects. The lookups go both ways between the enum value of a species and its class name:
 * Tyrannosaurus is "Rexy", while "Rex" has no row and so no entry.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Pictures;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;
using static Verdanholm.Game.Profile.Dinos;
using static Verdanholm.Game.Profile.DinoSize;

namespace Verdanholm.Content.Catalogues;

/// <summary>The playable species as the shop and the island know them, cheapest first.</summary>
public static class SpeciesCatalogue
{
    /// <summary>
    /// Nothing sorts the table, so a new row must go where its price belongs to keep the order from
    /// cheapest to dearest. The first column is a value of the Dinos enum, and the second must be a
    /// class name in Roster. Velociraptor costs 0 and is also what DefaultProfile gives a new
    /// player.
    /// </summary>
    static readonly Row[] Rows =
    [
        new(Velociraptor, "Rap", Small, 0, 9.5f, "A feathered hunter that leaps onto prey far larger than itself."),
        new(Compsognathus, "Comp", Small, 300, 6f, "Tiny, quick and always hungry. Almost everything is a giant."),
        new(Gallimimus, "Galli", Medium, 450, 13f, "A long-legged grazer that outruns whatever hunts it."),
        new(Oviraptor, "Ovi", Small, 500, 8f, "A crested forager with a beak strong enough to crack shells."),
        new(Tapejara, "Tapejara", Small, 700, 9f, "A small, nimble flyer with a bright round crest on its snout."),
        new(Deinonychus, "Deino", Small, 800, 11.5f, "Its name means terrible claw, and it earns it."),
        new(Pachycephalosaurus, "Pachy", Medium, 900, 12f, "Settles every argument with a skull as thick as a brick."),
        new(Dilophosaurus, "Dilo", Medium, 1100, 14f, "An early hunter, lean and fast, with twin crests on its snout."),
        new(Parasaurolophus, "Parasaura", Medium, 1300, 19f, "Its hollow crest is a trumpet that carries across the island."),
        new(Plesiosaurus, "Plesio", Medium, 1500, 16f, "Flies through the sea on four flippers, snatching fish.", InWater: true),
        new(Pteranodon, "PteraPrimal", Medium, 1700, 13f, "Rides the sea wind for hours and dives for its dinner."),
        new(Ceratosaurus, "Cerato", Medium, 1900, 17f, "A horn on its nose and blades for teeth."),
        new(Stegosaurus, "Stego", Large, 2200, 20f, "Plates to be seen by, and four tail spikes to be left alone by."),
        new(Baryonyx, "Baryonyx", Medium, 2500, 19f, "A river hunter with a crocodile's jaws and a hook on each thumb."),
        new(Ankylosaurus, "Anky", Large, 2800, 18f, "Armoured to the eyelids, with a club that breaks legs."),
        new(Carnotaurus, "Carno", Large, 3200, 20f, "The sprinter among the big hunters. It charges horns first."),
        new(Triceratops, "Tric", Large, 3600, 19f, "Three horns, one shield, and no reason to run."),
        new(Sarcosuchus, "Sarco", Large, 4000, 21f, "Waits in the shallows, looking very much like a log."),
        new(Allosaurus, "Allo", Large, 4500, 21f, "The lion of its age: fast, bold and always on the move."),
        new(Suchomimus, "Sucho", Large, 5000, 22f, "A long-snouted fisher, as much at home in the lagoon as on land."),
        new(Quetzalcoatlus, "Quetz", Large, 5600, 20f, "As tall as a giraffe, and the largest animal ever to fly."),
        new(Deinosuchus, "Deinosuchus", Large, 6200, 22f, "The reason that even dinosaurs drink in a hurry."),
        new(Brachiosaurus, "Brach", Large, 7000, 23.5f, "Browses the treetops and hardly notices who is underfoot."),
        new(Mosasaurus, "Mosa", Large, 8000, 22.5f, "Nothing in the sea hunts it.", InWater: true),
        new(Spinosaurus, "Spiny", Large, 9000, 21.5f, "The longest hunter of all, sailing between river and shore."),
        new(Tyrannosaurus, "Rexy", Large, 10000, 22f, "The strongest bite that ever walked on land."),
    ];

    /// <summary>
    /// Must stay below Rows, which would still be null if this ran first. A class name that Roster
    /// does not know throws here, and the whole catalogue then fails to load.
    /// </summary>
    public static IReadOnlyList<DinoItem> Entries { get; } = [.. Rows.Select(ToEntry)];

    /// <summary>
    /// Throws when the species has no row, so it suits only values known to be playable. The
    /// overload that takes a class name returns null instead.
    /// </summary>
    public static DinoItem EntryOf(Dinos species) => Entries.First(entry => entry.dino == species);

    /// <summary>The entry of a species class; null for one that only the wildlife has.</summary>
    public static DinoItem? EntryOf(string className) => Entries.FirstOrDefault(entry => ClassOf(entry.dino) == className);

    /// <summary>The species class whose rules and body a playable species uses.</summary>
    public static string ClassOf(Dinos species) => Rows.First(row => row.Species == species).ClassName;

    /// <summary>
    /// The itemID is the enum name, not the class name: the Velociraptor row gives "Velociraptor",
    /// although its class is "Rap". Its skins follow the palettes of that class, so Tiger gives the
    /// pair 0xA8501E and 0xD9883A. The icon receives a function that makes the portrait, not a
    /// finished picture.
    /// </summary>
    static DinoItem ToEntry(Row row) => new()
    {
        itemID = row.Species.ToString(),
        description = row.Description,
        dino = row.Species,
        size = row.Size,
        cashPrice = row.Price,
        cameraZ = row.CameraDistance,
        isWaterCreature = row.InWater,
        icon = new Sprite(() => Portraits.Of(row.ClassName).Trimmed()),
        skins = [.. Roster.Of(row.ClassName).Palettes.Select(palette => new SkinColors(Colour.Hex(palette.Back), Colour.Hex(palette.Flank)))],
    };

    /// <summary>
    /// InWater is false unless a row says otherwise; only Plesiosaurus and Mosasaurus set it, not
    /// the crocodiles or Spinosaurus.
    /// </summary>
    sealed record Row(Dinos Species, string ClassName, DinoSize Size, int Price, float CameraDistance, string Description, bool InWater = false);
}
