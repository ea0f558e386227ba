namespace Verdanholm.Game.Species;

/// <summary>A flyer's handling. Forces come in pairs, because some answer a player's dive harder than anything else.</summary>
public sealed record Flight
{
    /// <summary>Degrees of roll for each degree that the spine bends.</summary>
    public required float Bank { get; init; }

    /// <summary>Degrees of pitch at full climb.</summary>
    public required float ClimbPitch { get; init; }

    /// <summary>Degrees of pitch at full dive.</summary>
    public required float DivePitch { get; init; }

    public required (float Usual, float PlayerDiving) Thrust { get; init; }

    /// <summary>Added to the thrust at full climb or dive.</summary>
    public required float ThrustWithPitch { get; init; }

    /// <summary>The vertical force of a hover at full climb or dive.</summary>
    public required (float Usual, float PlayerDiving) HoverLift { get; init; }

    /// <summary>Keeps a hovering attack off the ground.</summary>
    public required float AttackLift { get; init; }

    /// <summary>The clip of its scream as it falls out of the sky.</summary>
    public required string FallCry { get; init; }

    /// <summary>Whether the wind is heard on a third sound source.</summary>
    public bool HasWind { get; init; } = true;

    public string[] Clips => HasWind ? [FallCry, CommonClips.Wind] : [FallCry];
}
