using Verdanholm.Game.Progression.QuestSystem;

namespace Verdanholm.Content.Story;

/// <summary>Adds the time that is left to an objective's line.</summary>
sealed class Countdown(SurviveObjective objective) : Component
{
    int shown = -1;

    protected override void OnFrame()
    {
        int left = (int)MathF.Ceiling(objective.survivalTime - objective.timer);
        if (objective.init && left != shown)
            (shown, objective.description) = (left, $"{objective.name}  {left / 60}:{left % 60:00}");
    }
}
