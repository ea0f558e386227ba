/*
 * Keeps one row for each task and a running countdown to the reset. A changed set rebuilds all the
 * rows, while progress and completion only update the row at the task's index. The manager is
 * looked up on enabling if none was assigned, and without one nothing is listened to and the
 * countdown stands still.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Progression;

namespace Dino.DailyTasks;

/// <summary>The list of today's tasks, and the countdown to the next ones.</summary>
public sealed class DailyTaskUI : Component
{
    readonly List<TaskUIEntry> _spawned = [];
    readonly CountdownText countdown = new("Resets in ");

    /// <summary>Without one the list stays empty.</summary>
    public DailyTaskManager? manager;
    public required Node listRoot;
    public required Template entryTemplate;
    public Label? resetTimerText;

    public void Refresh(IReadOnlyList<DailyTaskInstance>? tasks)
    {
        Clear();
        if (manager is null || tasks is null)
            return;
        foreach (var (index, task) in tasks.Index())
        {
            var row = entryTemplate.Spawn(listRoot).Require<TaskUIEntry>();
            row.Bind(index, task, manager.GetDefinition(task.defId), manager);
            _spawned.Add(row);
        }
    }

    /// <summary>
    /// Refresh adds the rows in task order, so a task's index is also its row's. An index without a
    /// row is ignored.
    /// </summary>
    public void OnProgress(int index, DailyTaskInstance task) => _spawned.ElementAtOrDefault(index)?.UpdateProgress(task);

    public void Clear()
    {
        foreach (var row in _spawned)
        {
            // Hidden at once, or it would share the list with its replacement for a frame.
            row.Node.ActiveSelf = false;
            row.Node.Destroy();
        }
        _spawned.Clear();
    }

    protected override void OnEnable()
    {
        manager ??= DailyTaskManager.Instance;
        if (manager is null)
            return;
        Listen(manager.OnTasksChanged, Refresh);
        Listen(manager.OnTaskProgress, change => OnProgress(change.Index, change.Task));
        Listen(manager.OnTaskCompleted, change => OnProgress(change.Index, change.Task));
        // The hooks only tell of changes, and the set may have been loaded before this list began
        // to listen.
        Refresh(manager.Tasks);
    }

    protected override void OnFrame()
    {
        if (manager is not null)
            countdown.Show(resetTimerText, manager.TimeToReset.TotalSeconds);
    }
}
