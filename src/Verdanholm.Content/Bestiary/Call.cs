namespace Verdanholm.Content.Bestiary;

/// <summary>What an animal sounds like, and the pitch of its ordinary call in hertz.</summary>
/// <remarks>Relatives of one family and size would sound alike; a touch of rasp, breath or stammer tells them apart.</remarks>
public readonly record struct Call(Timbre Timbre, float Pitch)
{
    /// <summary>Added to the unevenness of the folds: a growl in every cry, or below 0 a clearer hoot.</summary>
    public float Rasp { get; init; }

    /// <summary>Added to the share of rushing air: a hiss under the voice.</summary>
    public float Breath { get; init; }

    /// <summary>Pieces a second that each cry also breaks into: barks, snorts, honks.</summary>
    public float Beats { get; init; }
}
