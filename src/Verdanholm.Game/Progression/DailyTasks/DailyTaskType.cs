namespace Dino.DailyTasks;

/// <summary>What advances a task. The values are stored.</summary>
public enum DailyTaskType
{
    RunDistance,
    CollectEggs,
    DefeatEnemies,
    EatPlants,
    SurviveTime,
    UseDash,
    PerformRoar,
    BreakRocks,
}
