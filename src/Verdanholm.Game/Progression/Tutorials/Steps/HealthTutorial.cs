using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Progression;

/// <summary>A step that lasts until a creature has been hurt, or is no longer there to be hurt.</summary>
public sealed class HealthTutorial : SubTutorial
{
    public Creature? health;
    public float amountCheck;

    public override void Tick()
    {
        if (health is not null && (health.IsDestroyed || health.health < amountCheck))
            CompleteTutorial();
    }
}
