namespace Verdanholm.Content.Anatomy;

/// <summary>A place on the right side of an animal. <c>Down</c> runs from 0 on top to 1 underneath.</summary>
public readonly record struct Spot(bool IsOnHead, float Along, float Down)
{
    /// <summary>Whether the left side has its twin, as every spot off the middle line does.</summary>
    public bool IsPaired => Down is > 0f and < 1f;

    /// <summary>From 0 at the back of the skull to 1 at the snout. The lips lie two thirds of the way down.</summary>
    public static Spot Head(float along, float down = 0f) => new(true, along, down);

    /// <summary>On the tail, torso or neck, so many metres ahead of the hips.</summary>
    public static Spot Body(float z, float down = 0f) => new(false, z, down);

    public Spot Towards(Spot other, float t) =>
        this with { Along = float.Lerp(Along, other.Along, t), Down = float.Lerp(Down, other.Down, t) };
}
