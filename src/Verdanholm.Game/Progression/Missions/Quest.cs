using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression.QuestSystem;

/// <summary>Runs one mission: its objectives, strictly in order, until all are counted or a hook fails it.</summary>
public sealed class Quest : Component
{
    public const float FailDelaySeconds = 2f;

    public QuestInformation questInfo = new();

    /// <summary>At least one, on nodes below this one.</summary>
    public List<QuestObjective> objectives = [];

    public Node? spawnPoint;
    public bool startQuest;
    public int currentObjective;
    public int objectivesCompleted;
    public bool failOnEnemyCaught;
    public bool failOnEnemySight;

    public Hook OnQuestStart { get; } = new();
    public Hook OnQuestComplete { get; } = new();

    public int CurrentObjective
    {
        get => currentObjective;
        set => currentObjective = Math.Max(0, value);
    }

    /// <summary>The objective being tested; the last one stays after it is counted.</summary>
    public QuestObjective Objective => objectives[currentObjective];

    public bool HasEnded => questInfo.questCompleted || questInfo.questFailed;

    public void UpdateObjective()
    {
        if (objectivesCompleted >= objectives.Count)
            Succeed();
        else if (!Objective.isInit)
            Objective.Init();
    }

    public void UpdateObjectiveIndex() => currentObjective = Math.Min(currentObjective + 1, objectives.Count - 1);

    public void EndMission() => GameManager.Instance?.MissionAccomplished();

    public void FailMission() => GameManager.Instance?.MissionFailed();

    public bool CheckOverAllProgess() => objectives.TrueForAll(objective => objective.isComplete || objective.isBonus);

    public void OnPlayerCaught()
    {
        if (failOnEnemyCaught)
            Fail();
    }

    public void OnPlayerInSight()
    {
        if (failOnEnemySight && !questInfo.questFailed)
            Fail();
    }

    /// <summary>Stops the mission without ending the game.</summary>
    public void OjectiveFailed() => questInfo.questFailed = true;

    protected override void OnWake()
    {
        if (spawnPoint is not null && GameManager.Instance?.PlayerMain?.Root is { } player)
            (player.Position, player.Rotation) = (spawnPoint.Position, spawnPoint.Rotation);
    }

    protected override void OnStart()
    {
        OnQuestStart.Raise();
        currentObjective = objectivesCompleted = 0;
        Objective.Init();
    }

    protected override void OnFrame()
    {
        if (HasEnded || !startQuest)
            return;

        Objective.CheckProgress();
        UpdateObjective();
    }

    void Succeed()
    {
        // Set first, so that a listener which throws cannot be called, and pay, again in the next frame.
        (bool first, questInfo.questCompleted) = (!questInfo.questCompleted, true);
        if (first)
            Stage.Guard(OnQuestComplete.Raise);
        EndMission();
        SoundManager.Instance.ChangeSnapshotSession(GameSession.Pause, 1f);
    }

    void Fail()
    {
        questInfo.questFailed = true;
        After(FailDelaySeconds, FailMission);
    }
}
