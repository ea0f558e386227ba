using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Progression;

/// <summary>A step that lasts until a creature has been hurt. One that is not there, or no longer, cannot hold the tutorial up.</summary>
public sealed class HealthTutorial : SubTutorial
{
    public Creature? health;
    public float amountCheck;

    public override void Tick()
    {
        if (health is null || health.IsDestroyed || health.health < amountCheck)
            CompleteTutorial();
    }
}
