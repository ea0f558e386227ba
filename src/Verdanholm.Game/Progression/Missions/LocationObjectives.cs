using Verdanholm.Game.Flow;

namespace Verdanholm.Game.Progression.QuestSystem;

/// <summary>Get to a place. Running out of time only marks it; it can still be reached.</summary>
public sealed class LocationObjectives : QuestObjective
{
    public required Node targetLocation;

    /// <summary>The player's own node when left unset.</summary>
    public Node? player;

    public float locationRadius;
    public bool hasTime;
    public float time = 60f;
    public float timer;

    public bool Compare(Vector3 location, Vector3 playerPosition) => Vector3.Distance(location, playerPosition) <= locationRadius;

    public override void CheckProgress()
    {
        if ((player ?? GameManager.Instance?.PlayerMain) is { } traveller && Compare(targetLocation.Position, traveller.Position))
            isComplete = true;
        base.CheckProgress();
        if (!hasTime)
            return;

        timer += Time.Delta;
        isFailed |= timer >= time;
    }
}
