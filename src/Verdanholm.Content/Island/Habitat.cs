namespace Verdanholm.Content.Island;

/// <summary>The kinds of country on and around the island.</summary>
public enum Habitat
{
    Meadow,
    Savanna,
    ConiferForest,
    CycadForest,
    Grove,
    Highland,
    Badlands,
    Volcano,
    Riverside,
    Beach,
    Lake,
    Lagoon,
    Sea,
}
