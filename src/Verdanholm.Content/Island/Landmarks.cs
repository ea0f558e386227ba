/*
 * Fixes the named places, each with its spot, radius and habitat, for other code to pick from.
 * Waterways takes those whose habitat is Lake as its lakes, and IslandGuide labels the map with
 * them, leaving out Crater.
 */
namespace Verdanholm.Content.Island;

/// <summary>Things to steer by and to meet at. No tree or boulder stands within their radius.</summary>
public static class Landmarks
{
    /// <summary>
    /// Shares its X and Z with the first point of Waterways.River, so the two must move together.
    /// </summary>
    public static readonly Place Falls = new("Veil Falls", new(-215f, 135f), 42f, Habitat.Lake);
    public static readonly Place Tarn = new("Pine Tarn", new(-490f, -50f), 44f, Habitat.Lake);
    public static readonly Place Swamp = new("Horsetail Swamp", new(-350f, -350f), 50f, Habitat.Lake);
    public static readonly Place Waterhole = new("Waterhole", new(290f, -210f), 36f, Habitat.Lake);
    public static readonly Place Oasis = new("Oasis", new(520f, -110f), 32f, Habitat.Lake);
    public static readonly Place ElderTree = new("Elder Tree", new(120f, -110f), 55f, Habitat.Meadow);
    public static readonly Place Boneyard = new("Boneyard", new(400f, -40f), 50f, Habitat.Badlands);
    public static readonly Place StoneArch = new("Stone Arch", new(570f, 0f), 55f, Habitat.Badlands);
    public static readonly Place Nests = new("Nesting Ground", new(-90f, -430f), 36f, Habitat.Meadow);
    public static readonly Place BasaltSteps = new("Basalt Steps", new(305f, 100f), 36f, Habitat.Volcano);
    public static readonly Place Crater = new("Crater", Regions.Volcano.Spot, 60f, Habitat.Volcano);
    public static readonly Place SeaStacks = new("Sea Stacks", new(-680f, 560f), 70f, Habitat.Sea);

    /// <summary>
    /// Stays below the fields it lists: static initialisers run from top to bottom, and a place
    /// declared later would still be unset here.
    /// </summary>
    public static IReadOnlyList<Place> All { get; } =
        [Falls, Tarn, Swamp, Waterhole, Oasis, ElderTree, Boneyard, StoneArch, Nests, BasaltSteps, Crater, SeaStacks];
}
