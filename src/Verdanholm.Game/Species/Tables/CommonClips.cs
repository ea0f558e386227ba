namespace Verdanholm.Game.Species;

/// <summary>The clips that the rules play outside the sound tables.</summary>
public static class CommonClips
{
    public const string HitJaw = "Hit_jaw";
    public const string HitHead = "Hit_head";
    public const string HitTail = "Hit_tail";
    public const string Wind = "Wind";

    public static IReadOnlyList<string> Hits { get; } = [HitJaw, HitHead, HitTail];
}
