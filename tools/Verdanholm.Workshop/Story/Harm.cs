using Verdanholm.Content.Story;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Workshop.Story;

/// <summary>
/// Every point of health that the newcomer loses, by what took it: its foe and the water are the lessons' own, and anything
/// else is harm that the newcomer did not bargain for. Blows are told by the game; what takes health without a blow, the
/// boar's tusks, hunger or a stranding, is told by what the newcomer and the animals by it are doing as it goes.
/// </summary>
public sealed class Harm
{
    public const string Foe = "its foe";
    public const string Water = "the water";

    /// <summary>Its own doing: a newcomer that fights on with its stamina spent pays for it in health, as the rules have it.</summary>
    public const string Exhaustion = "exhaustion";

    /// <summary>Its own doing too: a hunter that leaps on and clings to its prey pays for the hold in health, as the rules have it.</summary>
    public const string Grip = "its own grip on its prey";

    /// <summary>What the newcomer's own fighting costs it.</summary>
    public static bool IsOwnDoing(string cause) => cause is Exhaustion or Grip;

    readonly List<Creature> blows = [];
    readonly Dictionary<string, float> lost = [];
    float health;
    bool gripping;

    /// <summary>Health lost to each cause, its foe and the water included.</summary>
    public IReadOnlyDictionary<string, float> Lost => lost;

    /// <summary>Health lost to anything but its foe and the water.</summary>
    public float Unbargained => lost.Where(cause => cause.Key is not (Foe or Water)).Sum(cause => cause.Value);

    public void Blow(Creature attacker) => blows.Add(attacker);

    // A hold that ends in the frame has still cost health in it.
    public void BeforeFrame(Creature player) => (health, gripping) = (player.health, player.onGrabAttack);

    /// <param name="provoked">Whether the newcomer went for this animal, or its herd or kin, first.</param>
    public void AfterFrame(Creature player, Func<Creature, bool> provoked)
    {
        float loss = health - player.health;
        if (loss > 0f)
        {
            string cause = Cause(player, provoked);
            lost[cause] = lost.GetValueOrDefault(cause) + loss;
        }

        blows.Clear();
    }

    string Cause(Creature player, Func<Creature, bool> provoked)
    {
        if (blows.FirstOrDefault(attacker => attacker.Node.Get<Foe>() is null) is { } wild)
            return provoked(wild) ? $"{wild.specie} that it went for" : $"{wild.specie} blows";
        if (blows.Count > 0)
            return Foe;
        if (player.oxygen <= 0f || (player.isInWater && player.stamina <= 0f))
            return Water;
        if (player.main.creaturesList.OfType<WildBoar>().Any(boar => boar.onAttack && boar.target == player))
            return "a wild boar's tusks";
        if (gripping || player.onGrabAttack)
            return Grip;
        if (!player.canWalk && !player.isInWater && !player.isOnWater)
            return "stranding";
        return player.food <= 0f ? "hunger" : player.water <= 0f ? "thirst" : player.stamina <= 0f ? Exhaustion : "nothing seen";
    }
}
