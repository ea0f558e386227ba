using Verdanholm.Game.Creatures;
using Verdanholm.Game.Progression;

namespace Verdanholm.Content.Story;

/// <summary>
/// The island leaves a newcomer be while its tutorial teaches, from the first card until the last is done or skipped: safe
/// ground chosen as a step begins cannot outlast a person who stops to read, look round and wander, nor keep others' fights
/// from straying onto it. The tutorial's own foe, a fall or a swim out of its depth still cost health, and an animal that the
/// newcomer goes for still fights back.
/// </summary>
sealed class Truce(Tutorial tutorial) : Component
{
    Creature? spared;

    protected override void OnStep()
    {
        // The developer's keys can hand the player another animal, which takes the truce over.
        var player = tutorial.IsTeaching() ? Spots.Player : null;
        if (player == spared)
            return;

        spared?.Spare(false);
        player?.Spare(true);
        spared = player;
    }

    protected override void OnDisable()
    {
        spared?.Spare(false);
        spared = null;
    }
}
