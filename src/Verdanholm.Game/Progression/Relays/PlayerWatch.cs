using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;

namespace Verdanholm.Game.Progression;

/// <summary>Reports each time that something becomes true of the living player's creature: where it is, or what it is doing.</summary>
public sealed class PlayerWatch(Func<Creature, bool> condition) : Component
{
    bool held;

    public Hook Began { get; } = new();

    protected override void OnEnable() => held = false;

    protected override void OnStep()
    {
        bool before = held;
        held = GameManager.Instance?.playerController is { isDead: false } player && condition(player);
        if (held && !before)
            Began.Raise();
    }
}
