/*
 * Builds a survival objective that waits for the player to arrive. Coming within Radius begins the
 * vigil, gives the hatchling its bed and activates the raid; after that the clock runs only while
 * the living player is within GuardRadius. Completion takes the bed away.
 */
using Verdanholm.Game.Progression;
using Verdanholm.Game.Progression.QuestSystem;

namespace Verdanholm.Content.Story;

/// <summary>Hold a place against thieves for as long as the hatchling sleeps there.</summary>
sealed record Watch(string Goal, Vector2 Spot, float Seconds) : Errand(Goal)
{
    const float Radius = 24f;

    /// <summary>The thieves come at a guard who is this near.</summary>
    const float GuardRadius = 70f;
    const float SecondsBetweenThieves = 14f;

    public override QuestObjective Build(Node set, Mission mission)
    {
        var place = set.AddMark("Place", Spot);
        var objective = new SurviveObjective { survivalTime = Seconds, marker = place };
        // On an inactive mark of its own, so that the set can open without the thieves.
        var raid = set.AddMark("Raid", Spot, active: false);
        raid.Add(new Ambush(FoeKind.Thief, mission.Hero, objective) { Respite = SecondsBetweenThieves });
        set.Add(new Countdown(objective));
        var vigil = set.Add(new Vigil(objective, place, GuardRadius));
        set.Add(new PlayerWatch(player => player.DistanceTo(place) < Radius)
        {
            Began = { vigil.Begin, () => mission.Hatchling.Bed = place, () => raid.ActiveSelf = true },
        });
        objective.OnQuestComplete.Add(() => mission.Hatchling.Bed = null);
        return objective;
    }
}
