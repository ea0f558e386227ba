namespace Verdanholm.Game.Progression.QuestSystem;

/// <summary>Last for a while, from when the scene says so.</summary>
public sealed class SurviveObjective : QuestObjective
{
    public float survivalTime = 100f;
    public bool init;
    public float timer;

    public void StartSurviving() => init = true;

    public override void CheckProgress()
    {
        if (init && !isComplete)
        {
            timer += Time.Delta;
            isComplete = timer >= survivalTime;
        }

        base.CheckProgress();
    }
}
