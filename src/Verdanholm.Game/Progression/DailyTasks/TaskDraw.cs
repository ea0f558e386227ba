/*
 * Draws one task at a time and takes it out of the pool, until the count, at least 1, is reached
 * or the pool is empty.
 */
namespace Dino.DailyTasks;

/// <summary>The day's draw: by weight, without repeats.</summary>
public static class TaskDraw
{
    const float LeastWeight = 0.0001f;

    public static List<TaskDefinition> From(IEnumerable<TaskDefinition> pool, int count, Dice dice)
    {
        List<TaskDefinition> remaining = [.. pool], drawn = [];
        while (drawn.Count < Math.Max(1, count) && remaining.Count > 0)
        {
            int index = IndexAt(remaining, remaining.Sum(WeightOf) * dice.Value());
            drawn.Add(remaining[index]);
            remaining.RemoveAt(index);
        }
        return drawn;
    }

    static float WeightOf(TaskDefinition task) => MathF.Max(LeastWeight, task.weight);

    static int IndexAt(List<TaskDefinition> tasks, float threshold)
    {
        float sum = 0f;
        // With weights 1, 3 and 1, a threshold of 2.5 passes the sum 1 and stops at 4, index 1.
        // Max turns a miss through rounding into index 0.
        return Math.Max(0, tasks.FindIndex(task => threshold <= (sum += WeightOf(task))));
    }
}
