namespace Verdanholm.Content.Motion;

/// <summary>An order for one clip: what is performed, and the facts from the species' rules that it must fit.</summary>
public sealed record Take(Act Act, Gesture Gesture = Gesture.None)
{
    /// <summary>The rules count a clip's frames from 0 to this.</summary>
    public const float LastFrame = 15f;

    /// <summary>The force that pushes the body in this state, attack factor included. It sets the stride.</summary>
    public float Force { get; init; }

    /// <summary>The spans of normalised time in which the force acts; empty for all of the time.</summary>
    public (float From, float To)[] Pushes { get; init; } = [];

    /// <summary>The frames on which a foot or a wing comes down.</summary>
    public int[] Steps { get; init; } = [];

    /// <summary>The frames on which the gesture lands: jaws shut, a cry begins, a dying body hits the ground.</summary>
    public int[] Beats { get; init; } = [];

    /// <summary>Swaps left and right, so that two states with the same take look different.</summary>
    public bool Mirrored { get; init; }
}
