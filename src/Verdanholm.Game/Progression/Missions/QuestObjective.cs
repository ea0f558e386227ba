using Verdanholm.Game.Flow;

namespace Verdanholm.Game.Progression.QuestSystem;

/// <summary>One step of a mission. Whenever it is completed, it is counted once, and only in its turn.</summary>
public class QuestObjective : Component
{
    public static readonly Broadcast OnObjectiveComplete = new();

    public string name = "";
    public string description = "";
    public string descriptionEnd = "";
    public bool isInit;
    public bool isComplete;
    public bool isFailed;
    public bool isBonus;

    /// <summary>Seconds until <see cref="OnQuestCompleteDelay"/>; 0 for never.</summary>
    public float delayEvent;

    /// <summary>Seconds until <see cref="OnQuestStartDelay"/>; 0 for never.</summary>
    public float startDelayEvent;

    /// <summary>Announce it with <see cref="OnObjectiveComplete"/> when it is counted.</summary>
    public bool showObjectiveUpdate;

    /// <summary>Where the player should head for; null for nowhere. It may change at any time.</summary>
    public Node? marker;

    public Quest? quest;

    bool counted;

    public Hook OnQuestStart { get; } = new();
    public Hook OnQuestStartDelay { get; } = new();
    public Hook OnQuestComplete { get; } = new();
    public Hook OnQuestCompleteDelay { get; } = new();

    public virtual void Init()
    {
        isInit = true;
        quest = Node.GetAbove<Quest>();
        OnQuestStart.Raise();
        if (startDelayEvent > 0f)
            After(startDelayEvent, DelayTrigger);
        if (name != "")
            GameManager.Instance?.UpdateCheckPoint();
    }

    /// <summary>One unit of progress, for the kinds that count.</summary>
    public virtual void UpdateProgress() { }

    public virtual void CheckProgress()
    {
        if (!isComplete || counted || quest?.Objective != this)
            return;

        counted = true;
        Stage.Guard(OnQuestComplete.Raise);
        quest.objectivesCompleted++;
        quest.UpdateObjectiveIndex();
        if (showObjectiveUpdate)
            OnObjectiveComplete.Raise();
        if (delayEvent > 0f)
            After(delayEvent, CompleteDelay);
    }

    public virtual void SetCompleteObjective()
    {
        isComplete = true;
        CheckProgress();
    }

    public void DelayTrigger() => OnQuestStartDelay.Raise();

    public void CompleteDelay() => OnQuestCompleteDelay.Raise();
}
