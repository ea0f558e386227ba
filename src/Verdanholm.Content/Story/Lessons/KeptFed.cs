using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Story;

/// <summary>
/// A newcomer who takes a quarter of an hour over the lessons is not to starve or parch before the cards about eating and
/// drinking have come: its food and water do not fall below a floor while they teach. Health is left to the rules.
/// </summary>
sealed class KeptFed(Func<bool> teaching, float floor) : Component
{
    protected override void OnStep()
    {
        if (!teaching() || Spots.Player is not { isDead: false } player)
            return;

        (player.food, player.water) = (MathF.Max(player.food, floor), MathF.Max(player.water, floor));
    }
}
