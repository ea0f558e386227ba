/*
 * Puts an Ambush on a mark at Spot and ties its Beaten event to a KillObjective, so that each
 * report advances it towards Count.
 */
using Verdanholm.Game.Progression.QuestSystem;

namespace Verdanholm.Content.Story;

/// <summary>Beat some foes, who come one after another.</summary>
sealed record Fight(string Goal, Vector2 Spot, FoeKind Kind, int Count) : Errand(Goal)
{
    public override QuestObjective Build(Node set, Mission mission)
    {
        var objective = new KillObjective { killAmount = Count };
        set.AddMark("Ambush", Spot).Add(new Ambush(Kind, mission.Hero, objective) { Beaten = { objective.UpdateProgress } });
        return objective;
    }
}
