/*
 * Leaves each species to its AI on the test field and waits for it to roam, feed, rest and die
 * without a key held. The stages share one Player and run in order, each setting the needs that
 * should drive the next behaviour and then waiting with Until.
 */
using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Tests.Species;

/// <summary>Every species left to the AI.</summary>
public sealed class WildLifeTests : Outing
{
    [Theory]
    [MemberData(nameof(EverySpecies))]
    public void ItRoamsItsOwnMediumMeetsItsNeedsAndDies(string species)
    {
        Start(species);
        Player.SetAI(true);
        Roam();

        // The field has no grass to crop.
        if (!Player.herbivorous)
            Scavenge();
        if (!Player.canSwim && Player.Rules.States.Has("Sleep"))
            Rest();

        Player.health = 0f;
        Until("", () => Player.isDead, 15f, "die");
    }

    void Roam()
    {
        var home = Player.Node.Position;
        Until("", () => Vector3.Distance(Player.Node.Position, home) > 10f, 30f, "roam");
        if (Player.canFly)
            Until("", () => Player.Node.Position.Y > Plain + 5f, 30f, "take wing");
        else
            Assert.Equal(Player.Rules.Body.Limbs is [], Player.isInWater || Player.isOnWater);
    }

    void Scavenge()
    {
        // The height offset cancels the player's own, so a walker's meal lies at plain level even
        // if the animal has taken wing.
        Serve(Player.canWalk ? new Vector3(20f, Plain - Player.Node.Position.Y, 30f) : new Vector3(20f, 0f, -30f));
        Player.food = 10f;
        Until("", () => Player.food > 12f && State.Contains("Eat"), 120f, "find its meal");
    }

    /// <summary>
    /// Fills food and water and leaves stamina at 1, so that tiredness is the one need left to act
    /// on.
    /// </summary>
    void Rest()
    {
        (Player.food, Player.water, Player.stamina, Player.behaviorCount) = (100f, 100f, 1f, 0f);
        Until("", () => Player.behavior == Behaviors.Repose && State is "Sleep" or "SitIdle", 120f, "lie down");
    }
}
