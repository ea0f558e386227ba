namespace Verdanholm.Game.Species;

/// <summary>The Quetzalcoatlus that dives on its prey.</summary>
public sealed class Quetz() : PrimalFlyer(Table)
{
    public static readonly SpeciesRules Table = PteraPrimal.Table with { Prefix = "Quetz" };
}
