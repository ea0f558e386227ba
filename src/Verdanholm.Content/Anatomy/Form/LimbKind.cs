namespace Verdanholm.Content.Anatomy;

/// <summary>What a limb ends in.</summary>
public enum LimbKind
{
    Toed,
    Padded,
    Grasping,
    Wing,
    Flipper,
}
