/*
 * Marks Spot and makes the mark both the target and the marker of a LocationObjectives, which
 * counts arrival within Radius.
 */
using Verdanholm.Game.Progression.QuestSystem;

namespace Verdanholm.Content.Story;

/// <summary>Get to a place.</summary>
record Reach(string Goal, Vector2 Spot) : Errand(Goal)
{
    const float Radius = 26f;

    public override QuestObjective Build(Node set, Mission mission)
    {
        var place = set.AddMark("Place", Spot);
        return new LocationObjectives { targetLocation = place, marker = place, locationRadius = Radius };
    }
}
