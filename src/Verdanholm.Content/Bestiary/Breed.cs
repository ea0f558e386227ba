using Verdanholm.Content.Anatomy;

namespace Verdanholm.Content.Bestiary;

/// <summary>An animal in the colours of one species class.</summary>
public sealed class Breed(string className, Animal animal)
{
    public string ClassName => className;
    public Animal Animal => animal;
    public Skeleton Skeleton => Figure.Of(animal).Skeleton;
}
