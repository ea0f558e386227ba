using static Verdanholm.Content.Bestiary.Animals;
using static Verdanholm.Content.Bestiary.Palettes;

namespace Verdanholm.Content.Bestiary;

/// <summary>Every species class, with the animal it looks like and its three skins.</summary>
public static class Roster
{
    public static IReadOnlyList<Breed> All { get; } =
    [
        new("Rexy", Tyrannosaurus, Rust, Moss, Obsidian),
        new("Rex", Tyrannosaurus, Olive, Storm, Clay),
        new("Allo", Allosaurus, Dune, Slate, Jungle),
        new("Cerato", Ceratosaurus, Jade, Ember, Frost),
        new("Carno", Carnotaurus, Ember, Leopard, Obsidian),
        new("Carn", Carnotaurus, Clay, Dusk, Olive),
        new("Spiny", Spinosaurus, Slate, Jungle, Magma),
        new("Spino", Spinosaurus, Teal, Rust, Bone),
        new("Baryonyx", Baryonyx, Teal, Clay, Frost),
        new("Bary", Baryonyx, Swamp, Storm, Dune),
        new("Sucho", Suchomimus, Leopard, Cobalt, Swamp),

        new("Rap", Velociraptor, Tiger, Slate, Jungle),
        new("Deino", Deinonychus, Slate, Rust, Frost),
        new("Troo", Troodon, Dusk, Fawn, Moss),
        new("Comp", Compsognathus, Lime, Tiger, Cobalt),
        new("Dilo", Dilophosaurus, Jungle, Leopard, Dusk),
        new("Ovi", Oviraptor, Cobalt, Bone, Ember),
        new("Galli", Gallimimus, Fawn, Frost, Tiger),

        new("Pachy", Pachycephalosaurus, Rust, Cobalt, Jade),
        new("Parasaura", Parasaurolophus, Jade, Dune, Cobalt),
        new("Para", GrazingParasaurolophus, Tiger, Lime, Slate),
        new("Igua", Iguanodon, Olive, Storm, Giraffe),
        new("Oura", Ouranosaurus, Leopard, Teal, Rust),

        new("Tric", Triceratops, Clay, Slate, Moss),
        new("Styra", Styracosaurus, Teal, Ember, Olive),
        new("Proto", Protoceratops, Dune, Jade, Dusk),
        new("Stego", Stegosaurus, Moss, Dune, Slate),
        new("Steg", Stegosaurus, Storm, Jungle, Ember),
        new("Kent", Kentrosaurus, Rust, Jade, Leopard),
        new("Anky", Ankylosaurus, Olive, Clay, Storm),
        new("Brach", Brachiosaurus, Storm, Giraffe, Jade),
        new("Arge", Argentinosaurus, Giraffe, Olive, Slate),

        new("Deinosuchus", Deinosuchus, Swamp, Umber, Bone),
        new("Sarco", Sarcosuchus, Olive, Dune, Slate),
        new("Dime", Dimetrodon, Moss, Rust, Cobalt),
        new("WildBoar", WildBoar, Umber, Clay, Storm),

        new("PteraPrimal", Pteranodon, Gull, Rust, Cobalt),
        new("Ptera", Pteranodon, Clay, Frost, Teal),
        new("Quetz", Quetzalcoatlus, Stork, Gull, Obsidian),
        new("Quet", Quetzalcoatlus, Bone, Dune, Slate),
        new("Tapejara", Tapejara, Toucan, Jade, Cobalt),
        new("Dimo", Dimorphodon, Rust, Toucan, Lime),

        new("Plesio", Plesiosaurus, Lagoon, Abyss, Dusk),
        new("Mosa", Mosasaurus, Ocean, Swamp, Obsidian),
        new("Ichthy", Ichthyosaurus, Abyss, Shark, Lagoon),
        new("Arche", Archelon, Kelp, Lagoon, Clay),
        new("Dunk", Dunkleosteus, Iron, Rust, Swamp),
        new("Heli", Helicoprion, Shark, Ocean, Dune),
        new("Oncho", Onchopristis, Dune, Shark, Lagoon),
        new("Xena", Xenacanthus, Olive, Ocean, Leopard),
        new("Leed", Leedsichthys, Abyss, Lagoon, Storm),
        new("Anom", Anomalocaris, Coral, Cobalt, Lime),
        new("Ammo", Ammonite, Nautilus, Dusk, Lagoon),
        new("Came", Cameroceras, Nautilus, Teal, Ember),
    ];

    static readonly Dictionary<string, Breed> ByClass = All.ToDictionary(breed => breed.ClassName);

    public static Breed Of(string className) =>
        ByClass.TryGetValue(className, out var breed) ? breed : throw new ArgumentException($"No species class is called {className}.");
}
