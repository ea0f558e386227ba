/*
 * Numbers the species from 0 in declaration order, so inserting or moving one shifts the template
 * index of those after it: Velociraptor is 1 only while Brachiosaurus precedes it.
 */
namespace Verdanholm.Game.Profile;

/// <summary>The playable species. The value indexes the creature manager's templates.</summary>
public enum Dinos
{
    Brachiosaurus,
    Velociraptor,
    Compsognathus,
    Oviraptor,
    Gallimimus,
    Deinonychus,
    Dilophosaurus,
    Pachycephalosaurus,
    Parasaurolophus,
    Stegosaurus,
    Ankylosaurus,
    Triceratops,
    Ceratosaurus,
    Carnotaurus,
    Allosaurus,
    Baryonyx,
    Suchomimus,
    Spinosaurus,
    Tyrannosaurus,
    Sarcosuchus,
    Deinosuchus,
    Plesiosaurus,
    Mosasaurus,
    Pteranodon,
    Quetzalcoatlus,
    Tapejara,
}
