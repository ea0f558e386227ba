/*
 * Keeps a drawn task's progress and derives from it whether it is complete and may be claimed.
 * Target and rewards are copied from the definition, so a saved task keeps its terms when the pool
 * changes.
 */
using System.Text.Json.Serialization;

namespace Dino.DailyTasks;

/// <summary>One of today's tasks. The names and order of the fields are the file's.</summary>
public sealed class DailyTaskInstance
{
    public string? defId;
    public DailyTaskType type;
    public int target;
    public int progress;
    public bool rewardClaimed;
    public int softReward;
    public int xpReward;

    [JsonIgnore]
    public bool IsComplete => progress >= target;

    [JsonIgnore]
    public float Normalized => target <= 0 ? 0f : Scalar.Clamp01((float)progress / target);

    [JsonIgnore]
    public bool IsClaimable => IsComplete && !rewardClaimed;

    /// <summary>
    /// A target of 0 becomes 1, or the task would be complete before any progress.
    /// </summary>
    public static DailyTaskInstance Of(TaskDefinition definition) => new()
    {
        defId = definition.id,
        type = definition.type,
        target = Math.Max(1, definition.target),
        softReward = Math.Max(0, definition.softCurrencyReward),
        xpReward = Math.Max(0, definition.xpReward),
    };
}
