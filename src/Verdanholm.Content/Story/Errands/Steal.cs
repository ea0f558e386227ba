using Verdanholm.Game.Progression.QuestSystem;

namespace Verdanholm.Content.Story;

/// <summary>Take the egg from under the nose of a sleeping hunter. Waking it fails the mission.</summary>
sealed record Steal(string Goal, Vector2 Spot, string Sleeper) : Errand(Goal)
{
    static readonly Vector2 Bedside = new(-13f, 9f);

    public override QuestObjective Build(Node set, Mission mission)
    {
        var egg = Keepsake.Egg.Add(set, Spot);
        var objective = new CollectionObjectives { collectionAmount = 1, marker = egg.Node };
        egg.OnPicked.Add(objective.UpdateProgress);

        // Beside the set rather than on it, so that it does not vanish along with the egg.
        var bed = set.Parent!.AddMark("Sleeper", Spot + Bedside, active: false);
        var sleeper = bed.Add(new Sleeper(Sleeper, mission.Narrator) { Woke = { mission.WakeSleeper } });
        objective.OnQuestStart.Add(() => bed.ActiveSelf = true);
        objective.OnQuestComplete.Add(sleeper.SleepOn);
        return objective;
    }
}
