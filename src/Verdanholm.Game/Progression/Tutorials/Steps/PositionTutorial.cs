using Verdanholm.Game.Flow;

namespace Verdanholm.Game.Progression;

/// <summary>A step that lasts until the player has reached a place.</summary>
public sealed class PositionTutorial : SubTutorial
{
    public required Node targt;
    public float targetDistance = 1f;

    public override void Tick()
    {
        if (GameManager.Instance?.PlayerMain is { } player && Vector3.Distance(player.Position, targt.Position) <= targetDistance)
            CompleteTutorial();
    }
}
