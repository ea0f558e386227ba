using Verdanholm.Engine.UI;

namespace Dino.DailyTasks;

/// <summary>A task that may be drawn.</summary>
public sealed record TaskDefinition
{
    /// <summary>Saved tasks refer to their definition by it.</summary>
    public string id { get; init; } = Guid.NewGuid().ToString();
    public DailyTaskType type { get; init; }
    public string descriptionTemplate { get; init; } = "Run {0} meters";
    public int target { get; init; } = 10;
    public int softCurrencyReward { get; init; } = 50;
    public int xpReward { get; init; }

    /// <summary>Its relative chance in the daily draw.</summary>
    public float weight { get; init; } = 1f;
    public Sprite? icon { get; init; }

    public string FormatDescription() => string.Format(descriptionTemplate, target);
}
