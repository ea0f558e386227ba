using Verdanholm.Content.Anatomy;

namespace Verdanholm.Content.Bestiary;

/// <summary>One kind of animal, measured in metres: hips above the origin, soles at height 0, facing +Z.</summary>
public sealed record Animal
{
    public required string Name { get; init; }
    public required BodyPlan Plan { get; init; }
    public required Gait Gait { get; init; }
    public required Call Call { get; init; }

    /// <summary>World units to the metre: about 2, more for the small and less for the huge, so that all are playable.</summary>
    public required float Scale { get; init; }

    public required Vertebrae Vertebrae { get; init; }

    /// <summary>From the tip forwards.</summary>
    public required Station[] Tail { get; init; }

    /// <summary>From the hips to the base of the neck.</summary>
    public required Station[] Torso { get; init; }

    /// <summary>What lies between the torso and the back of the skull.</summary>
    public Station[] Neck { get; init; } = [];

    public required Skull Skull { get; init; }

    /// <summary>The right limbs; the left ones mirror them.</summary>
    public Limb? Hind { get; init; }

    public Limb? Fore { get; init; }

    /// <summary>How much narrower the back is than the belly: 0 for an oval, negative for a broad flat back.</summary>
    public float Ridge { get; init; } = 0.28f;

    public Covering Covering { get; init; }
    public Feature[] Features { get; init; } = [];
}
