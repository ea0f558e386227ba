/*
 * Joins each species class name to an animal and three palettes, and finds that row again by name.
 * All is the table, ByClass is an index built from it once, and Of is the way in for a caller that
 * knows a name. SpeciesCatalogue calls Of for each playable species to get its skins, so a class
 * name used there must have a row here. Names must match exactly: "Rexy" and "Rex" are two breeds
 * of the same Tyrannosaurus with different skins.
 */
using static Verdanholm.Content.Bestiary.Animals;
using static Verdanholm.Content.Bestiary.Palettes;

namespace Verdanholm.Content.Bestiary;

/// <summary>Every species class, with the animal it looks like and its three skins.</summary>
public static class Roster
{
    /// <summary>
    /// An animal may stand in several rows, but a class name may not, since it is the key of
    /// ByClass. For a playable class, changing the palettes in its row also changes the skins that
    /// SpeciesCatalogue lists.
    /// </summary>
    public static IReadOnlyList<Breed> All { get; } =
    [
        new("Rexy", Tyrannosaurus, Rust, Moss, Magma),
        new("Rex", Tyrannosaurus, Olive, Storm, Obsidian),
        new("Allo", Allosaurus, Dune, Storm, Swamp),
        new("Cerato", Ceratosaurus, Jade, Ember, Frost),
        new("Carno", Carnotaurus, Ember, Leopard, Obsidian),
        new("Carn", Carnotaurus, Clay, Dusk, Olive),
        new("Spiny", Spinosaurus, Slate, Jade, Magma),
        new("Spino", Spinosaurus, Teal, Ember, Bone),
        new("Baryonyx", Baryonyx, Teal, Clay, Bone),
        new("Bary", Baryonyx, Swamp, Storm, Dune),
        new("Sucho", Suchomimus, Leopard, Cobalt, Swamp),

        new("Rap", Velociraptor, Tiger, Cobalt, Moss),
        new("Deino", Deinonychus, Slate, Fawn, Bone),
        new("Troo", Troodon, Dusk, Fawn, Moss),
        new("Comp", Compsognathus, Lime, Leopard, Slate),
        new("Dilo", Dilophosaurus, Jungle, Leopard, Ember),
        new("Ovi", Oviraptor, Cobalt, Bone, Ember),
        new("Galli", Gallimimus, Fawn, Frost, Leopard),

        new("Pachy", Pachycephalosaurus, Giraffe, Cobalt, Jade),
        new("Parasaura", Parasaurolophus, Jade, Dune, Cobalt),
        new("Para", GrazingParasaurolophus, Tiger, Lime, Storm),
        new("Igua", Iguanodon, Olive, Storm, Giraffe),
        new("Oura", Ouranosaurus, Leopard, Teal, Clay),

        new("Tric", Triceratops, Clay, Slate, Jade),
        new("Styra", Styracosaurus, Teal, Ember, Olive),
        new("Proto", Protoceratops, Dune, Jade, Cobalt),
        new("Stego", Stegosaurus, Moss, Dune, Cobalt),
        new("Steg", Stegosaurus, Storm, Jungle, Giraffe),
        new("Kent", Kentrosaurus, Rust, Jade, Olive),
        new("Anky", Ankylosaurus, Olive, Clay, Frost),
        new("Brach", Brachiosaurus, Storm, Giraffe, Jade),
        new("Arge", Argentinosaurus, Clay, Olive, Slate),

        new("Deinosuchus", Deinosuchus, Swamp, Umber, Frost),
        new("Sarco", Sarcosuchus, Olive, Dune, Storm),
        new("Dime", Dimetrodon, Moss, Rust, Dusk),
        new("WildBoar", WildBoar, Umber, Clay, Storm),

        new("PteraPrimal", Pteranodon, Gull, Rust, Cobalt),
        new("Ptera", Pteranodon, Clay, Frost, Teal),
        new("Quetz", Quetzalcoatlus, Stork, Frost, Magma),
        new("Quet", Quetzalcoatlus, Bone, Dune, Slate),
        new("Tapejara", Tapejara, Toucan, Teal, Cobalt),
        new("Dimo", Dimorphodon, Rust, Toucan, Lime),

        new("Plesio", Plesiosaurus, Lagoon, Abyss, Coral),
        new("Mosa", Mosasaurus, Ocean, Swamp, Magma),
        new("Ichthy", Ichthyosaurus, Storm, Abyss, Lagoon),
        new("Arche", Archelon, Kelp, Lagoon, Clay),
        new("Dunk", Dunkleosteus, Iron, Ember, Swamp),
        new("Heli", Helicoprion, Shark, Ocean, Abyss),
        new("Oncho", Onchopristis, Dune, Shark, Lagoon),
        new("Xena", Xenacanthus, Olive, Ocean, Leopard),
        new("Leed", Leedsichthys, Abyss, Lagoon, Storm),
        new("Anom", Anomalocaris, Coral, Cobalt, Lime),
        new("Ammo", Ammonite, Nautilus, Dusk, Lagoon),
        new("Came", Cameroceras, Nautilus, Teal, Ember),
    ];

    /// <summary>
    /// Must stay below All: static initializers run in the order they are written, and above it All
    /// would still be null. Two rows with the same class name make ToDictionary throw, and then
    /// nothing in this class can be used.
    /// </summary>
    static readonly Dictionary<string, Breed> ByClass = All.ToDictionary(breed => breed.ClassName);

    /// <summary>
    /// An unknown name throws instead of giving null, and case counts: "rexy" is unknown although
    /// "Rexy" has a row.
    /// </summary>
    public static Breed Of(string className) =>
        ByClass.TryGetValue(className, out var breed) ? breed : throw new ArgumentException($"No species class is called {className}.");
}
