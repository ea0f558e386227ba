/*
 * Marks a place and watches for the player doing Deed near it; the watch's Began event advances an
 * objective that needs Times of them.
 */
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Progression.QuestSystem;

namespace Verdanholm.Content.Story;

/// <summary>Do something at a place, a number of times.</summary>
sealed record Perform(string Goal, Vector2 Spot, Func<Creature, bool> Deed, int Times = 1) : Errand(Goal)
{
    const float Radius = 60f;

    public override QuestObjective Build(Node set, Mission mission)
    {
        var place = set.AddMark("Place", Spot);
        var objective = new CollectionObjectives { collectionAmount = Times, marker = place };
        // Distance is tested first, so Deed is evaluated only within Radius.
        set.Add(new PlayerWatch(player => player.DistanceTo(place) < Radius && Deed(player)) { Began = { objective.UpdateProgress } });
        return objective;
    }
}
