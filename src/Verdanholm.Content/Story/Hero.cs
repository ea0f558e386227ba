/*
 * Answers questions about one species from its own entry, or from the roster and trait tables
 * looked up by its class name.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Catalogues;
using Verdanholm.Game.Profile;

namespace Verdanholm.Content.Story;

/// <summary>What the story has to know of the player's species before the creature itself exists.</summary>
sealed record Hero(DinoItem Species)
{
    /// <summary>
    /// Built anew on each read; with no species chosen, the first catalogue entry stands in.
    /// </summary>
    public static Hero Chosen => new(DataHandler.Instance.dinoResources ?? SpeciesCatalogue.Entries[0]);

    public string ClassName => SpeciesCatalogue.ClassOf(Species.dino);
    public bool Swims => Species.isWaterCreature;
    public bool Flies => Roster.Of(ClassName).Animal.Plan == BodyPlan.Flyer;
    public bool Grazes => TraitTable.Of(ClassName).Diet == Diet.Plants;
    public Weapon Weapon => TraitTable.Of(ClassName).Weapon;

    /// <summary>
    /// Any size other than Small or Medium gets the large value.
    /// </summary>
    public T BySize<T>(T small, T medium, T large) => Species.size switch
    {
        DinoSize.Small => small,
        DinoSize.Medium => medium,
        _ => large,
    };
}
