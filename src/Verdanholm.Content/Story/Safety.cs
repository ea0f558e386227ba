using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Story;

/// <summary>
/// How far a spot lies from the wild animals that would turn a lesson into a death. A newcomer is sent only where none of
/// them is within reach, by the measures that the hunters' own minds use.
/// </summary>
static class Safety
{
    /// <summary>What a wild animal may wander in while a lesson's step lasts.</summary>
    const float Roaming = 60f;

    /// <summary>A hunter takes a herbivore of up to three times its height, and a meat-eater of up to one and a half.</summary>
    const float TallestPrey = 3f;

    const float TallestRival = 1.5f;

    /// <summary>A meat-eater joins a fight against one of up to one and a half times its length.</summary>
    const float BoldestAgainst = 1.5f;

    /// <summary>A hunter this hungry may go looking for prey before a step is over: it looks below a random want of up to 75.</summary>
    const float HungryBelow = 90f;

    /// <summary>The bounds of a blow, before the spread that the rules add to it.</summary>
    const float LeastBlow = 10f;

    const float MostBlow = 100f;

    /// <summary>A blow that takes this share of the player's health, or more, is a danger: seven of them kill.</summary>
    const float SeriousBite = 0.15f;

    /// <summary>How far from where a foe stands the fight with it may stray, besides the bodies' own lengths.</summary>
    const float StrayBlows = 40f;

    /// <summary>A big player's foe is big too, and roams farther from its ground; and a tail sweeps behind the body.</summary>
    const float FightSpread = 3f;

    /// <summary>A herd sees a mate's fight from this far, and joins it.</summary>
    static float KinReach => Creature.friendMaxRange + Roaming;

    /// <summary>
    /// How far the wild animal could come for the player within a step: a hungry hunter as far as it looks for prey, a bold
    /// meat-eater as far as it sees a fight to join, a fed one only as far as it strays, and an animal sworn to fight or flee
    /// the player as far as its oath holds. Not a number for the harmless, among them the player's own kind, which neither
    /// hunts it nor joins a fight against it unless it is attacked.
    /// </summary>
    static float ReachOf(Creature wild, Creature player)
    {
        if (!IsWild(wild, player))
            return float.NaN;

        // A herd that has learnt to take a meat-eater for its enemy charges it on sight, or stampedes away and shoves it aside,
        // once the truce of the tutorial is over.
        int sworn = wild.targetEditor.FindIndex(target => target._TargetType == Creature.TargetType.Enemy && target._Entity == player.Node);
        if (sworn >= 0 && !player.isSpared)
        {
            float range = wild.targetEditor[sworn].MaxRange is > 0 and var most ? most : float.PositiveInfinity;
            return range + (BitesHard(wild, player) ? Roaming : wild.boxscale.Z + player.boxscale.Z);
        }

        if (!BitesHard(wild, player) || wild.herbivorous || wild.specie == player.specie)
            return float.NaN;

        bool couldHunt = wild.withersSize * (player.herbivorous ? TallestPrey : TallestRival) > player.withersSize;
        bool wouldJoin = !player.herbivorous && (wild.isFearless || wild.boxscale.Z * BoldestAgainst > player.boxscale.Z);
        return couldHunt && wild.food < HungryBelow ? Creature.preyMaxRange + Roaming
            : wouldJoin ? Creature.enemyMaxRange + Roaming
            : couldHunt ? Roaming
            : float.NaN;
    }

    /// <summary>
    /// How much room a spot leaves: the least, over every wild animal that could come for the player, of its distance less
    /// its reach. Zero or more is safe. A fight also needs room from the foe's <paramref name="kin"/>, which would come to
    /// its aid, and from every other animal that can fight, which fights back or joins its herd's fight once a blow goes astray.
    /// </summary>
    public static float Room(Vector2 spot, Creature player, string? kin = null) => Closest(spot, player, kin).Room;

    /// <summary>The room that a spot leaves, and the animal that leaves it no more.</summary>
    public static (float Room, Creature? Limit) Closest(Vector2 spot, Creature player, string? kin = null)
    {
        var (room, limit) = (float.PositiveInfinity, (Creature?)null);
        foreach (var wild in player.main.creaturesList)
        {
            if (!IsWild(wild, player))
                continue;

            float reach = ReachOf(wild, player) is var menace && !float.IsNaN(menace) ? menace
                : kin is null ? float.NaN
                : wild.specie == kin ? KinReach
                : BitesHard(wild, player) ? StrayBlows + wild.boxscale.Z + FightSpread * player.boxscale.Z
                : float.NaN;
            if (float.IsNaN(reach))
                continue;

            float left = Vector2.Distance(wild.Node.Position.XZ, spot) - reach;
            if (left < room)
                (room, limit) = (left, wild);
        }

        return (room, limit);
    }

    static bool IsWild(Creature wild, Creature player) => wild != player && wild.useAI && !wild.isDead && wild.Node.IsActive;

    /// <summary>
    /// Whether its bites would soon tell, by the rules' own measure of a blow: mass and strength against mass and armour, never
    /// less than ten. Small fry that cannot hurt much are fought off, and are no reason to send a newcomer far.
    /// </summary>
    static bool BitesHard(Creature wild, Creature player) => wild.canAttack
        && Scalar.Clamp(wild.baseMass * wild.damageMultiplier / (player.baseMass * player.armorMultiplier), LeastBlow, MostBlow) >= SeriousBite * player.StartingHealth;
}
