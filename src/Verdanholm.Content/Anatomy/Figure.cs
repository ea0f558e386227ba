using System.Runtime.CompilerServices;
using Verdanholm.Content.Bestiary;

namespace Verdanholm.Content.Anatomy;

/// <summary>An animal's measurements worked out into curves and joints, once for all its breeds.</summary>
sealed class Figure
{
    static readonly ConditionalWeakTable<Animal, Figure> Made = [];

    Figure(Animal animal)
    {
        Cranium = new Cranium(animal.Skull);
        Trunk = new Trunk(animal, Cranium);
        Skeleton = new SkeletonBuilder(animal, Trunk, Cranium).Build();
    }

    public Cranium Cranium { get; }
    public Trunk Trunk { get; }
    public Skeleton Skeleton { get; }

    public static Figure Of(Animal animal) => Made.GetValue(animal, key => new Figure(key));
}
