using Verdanholm.Engine.Physics;
using Verdanholm.Game.Flow;

namespace Verdanholm.Game.Progression;

/// <summary>Reports the living player's creature in the trigger on its node. Keep that node on the props' layer.</summary>
public sealed class PlayerTrigger : Component, ITriggerListener
{
    /// <summary>Raised for each of the creature's colliders as it enters.</summary>
    public Hook Touched { get; } = new();

    public void OnTriggerEnter(Collider other)
    {
        if (GameManager.Instance?.playerController is { isDead: false } player && other.Owner == player.Node)
            Touched.Raise();
    }
}
