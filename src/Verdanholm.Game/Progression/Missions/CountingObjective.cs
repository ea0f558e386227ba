namespace Verdanholm.Game.Progression.QuestSystem;

/// <summary>An objective that is met by doing something a number of times. It is counted in the frame after that.</summary>
public abstract class CountingObjective : QuestObjective
{
    public int currentAmount;

    int? describedAmount;

    protected abstract int Target { get; }

    public override void UpdateProgress() => currentAmount++;

    public override void CheckProgress()
    {
        base.CheckProgress();
        if (isComplete)
            return;

        if (describedAmount != currentAmount)
            (description, describedAmount) = ($"{name} {currentAmount}/{Target}", currentAmount);
        isComplete = currentAmount >= Target;
        if (isComplete)
            OnReached();
    }

    protected virtual void OnReached() { }
}
