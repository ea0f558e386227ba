using Verdanholm.Game.Progression.QuestSystem;

namespace Verdanholm.Content.Story;

/// <summary>Pick up everything along a trail, in any order. The marker leads to the first piece that is left.</summary>
sealed record Gather(string Goal, Keepsake Thing, params Vector2[] Trail) : Errand(Goal)
{
    public override QuestObjective Build(Node set, Mission mission)
    {
        var left = Trail.Select(spot => Thing.Add(set, spot)).ToList();
        var objective = new CollectionObjectives { collectionAmount = left.Count, marker = left[0].Node };
        left.ForEach(piece => piece.OnPicked.Add(() =>
        {
            left.Remove(piece);
            objective.marker = left.FirstOrDefault()?.Node;
            objective.UpdateProgress();
        }));
        return objective;
    }
}
