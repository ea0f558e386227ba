using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Progression;

/// <summary>A step that lasts until all of its creatures are dead or gone.</summary>
public sealed class KillTutorial : SubTutorial
{
    public Creature[] killables = [];

    public override void Tick()
    {
        if (Array.TrueForAll(killables, static creature => creature.IsDestroyed || creature.isDead))
            CompleteTutorial();
    }
}
