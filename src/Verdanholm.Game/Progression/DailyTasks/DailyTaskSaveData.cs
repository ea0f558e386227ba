using System.Text.Json;
using Verdanholm.Engine.Storage;

namespace Dino.DailyTasks;

/// <summary>One day's tasks, as their file holds them. It lies apart from the profile, which nothing in it can harm.</summary>
public sealed class DailyTaskSaveData
{
    public const string FileName = "daily_tasks.json";

    static readonly JsonSerializerOptions Json = new() { WriteIndented = true, IncludeFields = true };

    public string? yyyymmdd;
    public List<DailyTaskInstance> tasks = [];
    public long nextResetUnixUtc;

    /// <summary>Null when there is no file, or none that can be used.</summary>
    public static DailyTaskSaveData? Load() => DataFolder.Current.TryLoad(FileName, Decode, out var saved) ? saved : null;

    public void Save()
    {
        if (!DataFolder.Current.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(this, Json)))
            Log.Warning($"[DailyTaskManager] Failed to save: {FileName} could not be written.");
    }

    static DailyTaskSaveData? Decode(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<DailyTaskSaveData>(bytes, Json) is { tasks: [_, ..] } saved && saved.tasks.TrueForAll(IsSound)
                ? saved
                : throw new JsonException("It holds no valid set of tasks.");
        }
        catch (JsonException exception)
        {
            Log.Warning("[DailyTaskManager] Failed to load save: " + exception.Message);
            return null;
        }
    }

    static bool IsSound(DailyTaskInstance? task) =>
        task is { target: >= 1, progress: >= 0, softReward: >= 0, xpReward: >= 0 } && task.progress <= task.target && Enum.IsDefined(task.type);
}
