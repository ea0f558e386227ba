/*
 * Translates what happens in play into a task type and an amount for the task manager. Single
 * deeds count as 1, while metres and seconds bring their own amount.
 */
namespace Dino.DailyTasks;

/// <summary>Where play reports what the daily tasks count.</summary>
public sealed class DailyTaskEventsBridge : Component
{
    public void OnRunMeters(int meters) => Report(DailyTaskType.RunDistance, meters);

    public void OnCollectEgg() => Report(DailyTaskType.CollectEggs);

    public void OnDefeatEnemy() => Report(DailyTaskType.DefeatEnemies);

    public void OnEatPlant() => Report(DailyTaskType.EatPlants);

    public void OnSurviveSeconds(int s) => Report(DailyTaskType.SurviveTime, s);

    public void OnUseDash() => Report(DailyTaskType.UseDash);

    public void OnRoar() => Report(DailyTaskType.PerformRoar);

    public void OnBreakRock() => Report(DailyTaskType.BreakRocks);

    /// <summary>
    /// Without a manager the report is dropped, not kept for later.
    /// </summary>
    static void Report(DailyTaskType type, int amount = 1) => DailyTaskManager.Instance?.AddProgress(type, amount);
}
