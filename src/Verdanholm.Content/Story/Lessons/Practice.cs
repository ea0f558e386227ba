using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;

namespace Verdanholm.Content.Story;

/// <summary>
/// Done once the living player has kept at something for long enough in all: a card that teaches drinking passes on a few
/// mouthfuls, not on the first touch of the key, and the bar has visibly moved by then.
/// </summary>
public sealed class Practice(Func<Creature, bool> deed, float seconds) : Component
{
    float practised;
    bool done;

    public Hook Done { get; } = new();

    protected override void OnEnable() => (practised, done) = (0f, false);

    protected override void OnStep()
    {
        if (done || GameManager.Instance?.playerController is not { isDead: false } player || !deed(player))
            return;

        practised += Time.Delta;
        if (practised < seconds)
            return;

        done = true;
        Done.Raise();
    }
}
