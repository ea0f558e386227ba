namespace Verdanholm.Content.Bestiary;

/// <summary>The few ways in which the animals are put together. <see cref="Anatomy.Skeleton"/> lists the joints of each.</summary>
public enum BodyPlan
{
    Biped,
    Quadruped,

    /// <summary>Four legs held out to the sides.</summary>
    Sprawler,

    /// <summary>Rests with its wings spread and its back level.</summary>
    Flyer,

    /// <summary>Its limbs, if it has any, are flippers or fins.</summary>
    Swimmer,

    /// <summary>A shell behind and tentacles in front.</summary>
    Cephalopod,
}
