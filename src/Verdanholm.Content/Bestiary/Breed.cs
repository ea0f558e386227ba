/*
 * Ties a class name to its animal and palettes, and puts off building the model until it is first
 * read; the skeleton doesn't need it.
 */
using Verdanholm.Content.Anatomy;

namespace Verdanholm.Content.Bestiary;

/// <summary>An animal in the three skins of one species class.</summary>
public sealed class Breed(string className, Animal animal, params Palette[] palettes)
{
    /// <summary>
    /// One thread builds it while others wait; an exception is kept and rethrown.
    /// </summary>
    readonly Lazy<CreatureModel> model = new(() => new CreatureModel(className, Figure.Of(animal), palettes));

    public string ClassName => className;
    public Animal Animal => animal;
    public IReadOnlyList<Palette> Palettes => palettes;
    public Skeleton Skeleton => Figure.Of(animal).Skeleton;
    public CreatureModel Model => model.Value;
}
