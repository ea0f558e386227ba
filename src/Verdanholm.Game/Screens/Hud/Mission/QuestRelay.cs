/*
 * Polls the scene's quest on each tick and passes its current objective to the shared
 * ObjectiveLine, remembering which one it showed last.
 */
using Verdanholm.Game.Progression.QuestSystem;

namespace Verdanholm.Game.Screens;

/// <summary>Keeps the objective line on the running mission's current objective.</summary>
public sealed class QuestRelay(ObjectiveLine line) : Component, IUIElement
{
    QuestObjective? shown;
    string heading = "";

    public void Tick()
    {
        if (Stage.Scenes.Single<Quest>() is not { IsRunning: true, startQuest: true, HasEnded: false } quest)
        {
            // Hides the line just once after a quest stops, so that text put there by other code
            // is left alone.
            if (shown is not null)
                line.Hide();
            shown = null;
            return;
        }

        // Progress is cleared only when the objective changes. With currentObjective 0 of 3, the
        // heading reads "OBJECTIVE 1 OF 3".
        if (quest.Objective != shown)
            (shown, heading, line.Progress) = (quest.Objective, $"OBJECTIVE {quest.currentObjective + 1} OF {quest.objectives.Count}", "");
        line.Show(shown.description, shown.marker, heading);
    }
}
