using static Verdanholm.Content.Bestiary.Animals;

namespace Verdanholm.Content.Bestiary;

/// <summary>Every species class, with the animal it looks like.</summary>
public static class Roster
{
    public static IReadOnlyList<Breed> All { get; } =
    [
        new("Rap", Velociraptor),
        new("Tric", Triceratops),
    ];

    static readonly Dictionary<string, Breed> ByClass = All.ToDictionary(breed => breed.ClassName);

    public static Breed Of(string className) =>
        ByClass.TryGetValue(className, out var breed) ? breed : throw new ArgumentException($"No species class is called {className}.");
}
