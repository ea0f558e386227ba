using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Catalogues;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;

namespace Verdanholm.Content.Screens;

/// <summary>What the menu tells of a species, worked out from the numbers that it really plays by.</summary>
sealed class SpeciesFacts(DinoItem species)
{
    readonly Traits traits = TraitsOf(species);
    readonly BodyPlan plan = Roster.Of(SpeciesCatalogue.ClassOf(species.dino)).Animal.Plan;

    public static IReadOnlyList<Rating> Ratings { get; } =
    [
        new("HEALTH", Icons.Health, Theme.Blood, traits => traits.Health * traits.Armour),
        new("ATTACK", Icons.Claws, Theme.Amber, traits => traits.Mass * traits.Damage),
        new("AGILITY", Icons.Run, Theme.Lagoon, traits => traits.Turn),
    ];

    public string Name => species.itemID.ToUpperInvariant();
    public string Summary => $"{species.size} {(EatsPlants ? "herbivore" : "carnivore")}  ·  {Home}".ToUpperInvariant();

    /// <summary>The colour behind its portrait, which tells at a glance where and how it lives.</summary>
    public Colour Backdrop => Colour.Hex(plan switch
    {
        BodyPlan.Swimmer => 0x8FD3E0u,
        BodyPlan.Flyer => 0xB9CCECu,
        _ => EatsPlants ? 0xC3DC96u : 0xEBCB98u,
    });

    bool EatsPlants => traits.Diet == Diet.Plants;

    string Home => plan switch
    {
        BodyPlan.Swimmer => "sea",
        BodyPlan.Flyer => "sky",
        _ => traits.Habits.HasFlag(Habits.Dives) ? "shore" : "land",
    };

    /// <summary>Against the best of the playable species, by the root: on an even scale the giants would flatten everyone else.</summary>
    public float Share(Rating rating) => MathF.Sqrt(rating.Measure(traits) / SpeciesCatalogue.Entries.Select(TraitsOf).Max(rating.Measure));

    static Traits TraitsOf(DinoItem entry) => TraitTable.Of(SpeciesCatalogue.ClassOf(entry.dino));

    public sealed record Rating(string Name, Sprite Icon, Colour Colour, Func<Traits, float> Measure);
}
