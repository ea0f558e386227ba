using Verdanholm.Game.Progression.QuestSystem;

namespace Verdanholm.Content.Story;

/// <summary>Runs a survive objective's clock, once begun, only while the player stays near its place: walking off is no way to last.</summary>
sealed class Vigil(SurviveObjective objective, Node place, float radius) : Component
{
    bool begun;

    public void Begin() => begun = true;

    protected override void OnFrame() => objective.init = begun && Spots.Player is { isDead: false } player && player.DistanceTo(place) < radius;
}
