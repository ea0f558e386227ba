using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;

namespace Verdanholm.Content.Screens;

/// <summary>
/// Warns a land animal that it is swimming. Its legs still show through clear water, and its stamina and then its health
/// drain quietly, so a player who thinks it is wading would otherwise drown without knowing why.
/// </summary>
sealed class SwimWarning : Component
{
    /// <summary>A toast fades after a few seconds; a player still out of their depth after this long is told again.</summary>
    const float SecondsBetweenReminders = 12f;

    /// <summary>
    /// Out of the water for this long, the swim is over: the warning no longer holds and is taken down, and the next swim is a
    /// new one worth a word. At the depth where the body just floats it dips in and out every step, which is no end of a swim.
    /// </summary>
    const float SecondsToFindFooting = 2f;

    public const string Swimming = "Out of your depth: swimming costs stamina, then health";
    public const string Drowning = "Too tired to swim: get back to the shallows";

    float sinceWet = float.PositiveInfinity;
    float sinceTold;
    bool warned, exhausted, up;

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { gameover: false, playerController: { isDead: false } player } || !TiresInWater(player))
        {
            TakeDown();
            return;
        }

        // The reminders keep the swim's own time, which the flickering flag at the floating depth must not hold back.
        sinceTold += Time.Delta;
        if (!player.isInWater)
        {
            sinceWet += Time.Delta;
            if (sinceWet >= SecondsToFindFooting)
            {
                (warned, exhausted) = (false, false);
                TakeDown();
            }

            return;
        }

        sinceWet = 0f;
        if (!warned || (!exhausted && player.stamina <= 0f) || sinceTold >= SecondsBetweenReminders)
        {
            (warned, exhausted, sinceTold, up) = (true, player.stamina <= 0f, 0f, true);
            PrisitanceCanvas.Instance.ShowMessage(exhausted ? Drowning : Swimming);
        }
    }

    /// <summary>On its feet again, or no longer playing, the player is not to be left reading a warning that has stopped being true.</summary>
    void TakeDown()
    {
        if (!up)
            return;

        up = false;
        PrisitanceCanvas.Instance.Withdraw(Swimming);
        PrisitanceCanvas.Instance.Withdraw(Drowning);
    }

    /// <summary>Animals at home in the water rest there instead of tiring.</summary>
    static bool TiresInWater(Creature player) => !(player.canSwim && player.semiAquatic);
}
