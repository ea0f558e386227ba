namespace Verdanholm.Game.Profile;

/// <summary>Items that are granted and revealed together.</summary>
public sealed record Rewards
{
    public string? rewardId { get; init; }
    public bool extraReward { get; init; }
    public IReadOnlyList<Item> rewardItems { get; init; } = [];
}
