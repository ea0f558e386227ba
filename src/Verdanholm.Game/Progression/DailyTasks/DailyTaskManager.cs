/*
 * Loads or draws the day's tasks, counts progress on them and pays their claims. OnStart settles
 * which set is in force; until then there is none, and progress and claims are refused. Reports
 * and claims change the tasks in place, save them and tell listeners through the hooks. Tasks are
 * addressed by their index in the set, which holds until a new set replaces it.
 */
using Verdanholm.Game.Progression;

namespace Dino.DailyTasks;

/// <summary>Owns the day's tasks for the whole run. A new day is only noticed at launch.</summary>
public sealed class DailyTaskManager : Component
{
    static readonly PerGame<DailyTaskManager> Registered = new();

    /// <summary>The set was replaced, or a claim changed it.</summary>
    public readonly Hook<IReadOnlyList<DailyTaskInstance>> OnTasksChanged = new();
    public readonly Hook<(int Index, DailyTaskInstance Task)> OnTaskProgress = new();
    public readonly Hook<(int Index, DailyTaskInstance Task)> OnTaskCompleted = new();

    public IReadOnlyList<TaskDefinition> taskPool = [];
    public int tasksPerDay = 3;
    public int resetHourLocal;
    public bool autoGenerateOnStart = true;

    DailyTaskSaveData? _save;
    Dictionary<string, TaskDefinition>? _defsById;

    public static DailyTaskManager? Instance => Registered.Value.OrNull();

    public IReadOnlyList<DailyTaskInstance>? Tasks => _save?.tasks;

    /// <summary>Within the data folder.</summary>
    public string SavePath => DailyTaskSaveData.FileName;

    public TimeSpan TimeToReset => Reset.Next(Now) - Now;

    DateTime Now => Stage.Clock.GetLocalNow().DateTime;

    DailyReset Reset => new(TimeSpan.FromHours(Math.Clamp(resetHourLocal, 0, 23)));

    /// <summary>
    /// The day is named after the last reset, so with resetHourLocal at 4, three in the morning on
    /// the 10th still belongs to the 9th.
    /// </summary>
    string TodayKey => Reset.Last(Now).ToString("yyyyMMdd");

    public TaskDefinition? GetDefinition(string? defId)
    {
        // Built at the first lookup and then kept, so the pool must be in place by then. Where two
        // tasks share an id the first one counts, as ToDictionary would throw on the second.
        _defsById ??= taskPool.DistinctBy(task => task.id).ToDictionary(task => task.id);
        return defId is null ? null : _defsById.GetValueOrDefault(defId);
    }

    public void GenerateNewSet()
    {
        // Leaves before _save is touched, so an earlier set stays in force.
        if (taskPool.Count == 0)
        {
            Log.Error("[DailyTaskManager] Task pool is empty.");
            return;
        }
        // Its own dice, or a run would play out differently on the one launch of the day that draws tasks.
        var dice = new Dice(Stage.Options.Seed ^ Now.Ticks.GetHashCode());
        var nextReset = Reset.Next(Now);
        _save = new DailyTaskSaveData
        {
            yyyymmdd = TodayKey,
            tasks = [.. TaskDraw.From(taskPool, tasksPerDay, dice).Select(DailyTaskInstance.Of)],
            nextResetUnixUtc = new DateTimeOffset(nextReset, Stage.Clock.LocalTimeZone.GetUtcOffset(nextReset)).ToUnixTimeSeconds(),
        };
        _save.Save();
        OnTasksChanged.Raise(_save.tasks);
    }

    /// <summary>Writes the file each time, so report what flows in batches.</summary>
    public void AddProgress(DailyTaskType type, int amount)
    {
        if (_save is null || amount < 1)
            return;
        foreach (var (index, task) in _save.tasks.Index())
        {
            if (task.type != type || task.IsComplete)
                continue;
            // Adds no more than is missing: at 90 of 100, a report of 25 adds 10. Loading rejects
            // a save whose progress exceeds its target.
            task.progress += Math.Min(amount, task.target - task.progress);
            OnTaskProgress.Raise((index, task));
            if (task.IsComplete)
                OnTaskCompleted.Raise((index, task));
        }
        _save.Save();
    }

    /// <summary>
    /// An index outside the set, negative ones included, yields null and so false.
    /// </summary>
    public bool CanClaim(int index) => _save?.tasks.ElementAtOrDefault(index) is { IsClaimable: true };

    public bool Claim(int index)
    {
        if (_save is null || !CanClaim(index))
            return false;
        var task = _save.tasks[index];
        // Marked before the payment, so a second claim made meanwhile is refused.
        task.rewardClaimed = true;
        var receiver = RewardService.Instance ?? Stage.Scenes.Find<RewardService>();
        receiver?.AddSoftCurrency(task.softReward);
        receiver?.AddXP(task.xpReward);
        _save.Save();
        OnTasksChanged.Raise(_save.tasks);
        return true;
    }

    protected override void OnWake() => Registered.KeepFirst(this);

    protected override void OnStart()
    {
        _save = DailyTaskSaveData.Load();
        if (_save is not null && _save.yyyymmdd != TodayKey)
        {
            Log.Info("[DailyTaskManager] New day detected → generating new set.");
            GenerateNewSet();
        }
        // A set from an earlier day has been replaced by now whatever autoGenerateOnStart says;
        // the flag only decides what happens when no usable save was found.
        if (_save is not null)
            OnTasksChanged.Raise(_save.tasks);
        else if (autoGenerateOnStart)
            GenerateNewSet();
    }
}
