using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression.QuestSystem;

/// <summary>Starts the mission of the selected level.</summary>
public sealed class QuestManager : Component
{
    /// <summary>By level index, each on an inactive node.</summary>
    public required Quest[] quest;

    public Quest? currentQuest;

    public static QuestManager? Instance
    {
        get
        {
            var manager = Stage.Current.Scenes.Single<QuestManager>();
            if (manager is null)
                Log.Error("There Is No Quest Manager In The Scene");
            return manager;
        }
    }

    public void StartQuest()
    {
        currentQuest = quest[Math.Clamp(DataHandler.Instance.SelectedLevelIndex, 0, quest.Length - 1)];
        currentQuest.Node.ActiveSelf = currentQuest.startQuest = true;
    }

    /// <summary>The number of the objective being worked on, from 1.</summary>
    public int GetQuestObjective() => (currentQuest?.objectivesCompleted ?? 0) + 1;

    protected override void OnWake()
    {
        DataHandler.Instance.currentSession = GameSession.Story;
        StartQuest();
    }
}
