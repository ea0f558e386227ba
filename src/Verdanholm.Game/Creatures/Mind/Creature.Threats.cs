namespace Verdanholm.Game.Creatures;

// What may break into a goal: sworn friends and enemies, and hunters nearby. Both are looked for once a stat tick.
public partial class Creature
{
    /// <summary>Steps that a fright lasts.</summary>
    const int AlarmSteps = 1000;

    /// <summary>A friend is left alone within this many half lengths.</summary>
    const float FriendSpacing = 10f;

    /// <summary>A herbivore stands up to a hunter of up to this many times its length, while it has the health.</summary>
    const float HerbivoreNerve = 3f;

    const float HunterNerve = 1.5f;

    /// <summary>A spared animal this near the one it is set on, in the reaches of the two, is taken to be after it.</summary>
    const float ChaseReaches = 8f;
    const float FightingHealth = 25f;

    /// <summary>
    /// While set, the wild starts nothing against this creature: none hunts it, joins a fight against it, or keeps an oath
    /// to charge or flee it; and its own kind does not take up its fights. Nor, under its own mind, does it start anything
    /// against them. A blow that a wild animal meant for another passes it by, as if it had stood a step further off. One
    /// that it attacks still fights back and lands its blows, and that one's herd joins in; nothing else changes.
    /// </summary>
    public bool isSpared { get; private set; }

    /// <summary>Spares it, or ends the truce. Sparing it calls off whatever was already after it.</summary>
    public void Spare(bool spared)
    {
        isSpared = spared;
        if (!spared)
            return;

        // One just spawned has yet to meet its manager.
        foreach (var other in Manager.Instance?.creaturesList ?? [])
        {
            if (other != this && other.objTGT == Node && (other.IsHunting || other.behavior is Behaviors.Battle or Behaviors.ToTarget or Behaviors.ToFlee or Behaviors.Contest))
                other.DropGoal();
        }
    }

    /// <summary>
    /// While it is spared, the animal that its blows are meant for, if it is set on one: while that is close by, a blow of its
    /// that brushes any other passes that one by and starts no fight with it, and so does the swing that kills it, and one that
    /// meets a scavenger at its body. Away from it, what it goes for it means to.
    /// </summary>
    public Creature? aim;

    /// <summary>Spared from this creature, unless it is this one that the other has gone for.</summary>
    protected bool Spares(Creature other) => other.isSpared && other.objTGT != Node;

    /// <summary>
    /// A spared creature stands clear of a wild animal's fight with another: only a blow meant for it lands. Nor is a bystander
    /// hurt, or picked a fight with, by a spared animal's blow meant for another.
    /// </summary>
    bool IsMissedBy(Creature attacker) =>
        (isSpared && attacker.useAI && attacker.objTGT != Node)
        || (attacker is { isSpared: true, aim: { IsDestroyed: false } meant } && meant != this && attacker.IsCloseTo(meant));

    /// <summary>Within a chase of it, in the reaches of the two bodies.</summary>
    bool IsCloseTo(Creature other) =>
        Vector3.Distance(Node.Position, other.Node.Position) < ChaseReaches * (boxscale.Z + other.boxscale.Z);

    /// <returns>True when a target set the goal, and also between stat ticks.</returns>
    public bool FindCustomTarget()
    {
        if (loop != 0)
            return true;

        targetEditor.RemoveAll(static target => !target._Entity.Exists());
        foreach (var (entity, type, maxRange) in targetEditor)
        {
            float distance = DistanceTo(entity!);
            if ((maxRange != 0 && distance > maxRange) || (type == TargetType.Enemy && entity!.Get<Creature>() is { } sworn && Spares(sworn)))
                continue;
            if (type == TargetType.Enemy ? Confront(entity!, distance) : Accompany(entity!, distance))
                return true;
        }

        return false;
    }

    public bool FindEnemy()
    {
        if (loop != 0 || isSpared || IsHunting || behavior is Behaviors.ToFlee or Behaviors.Battle or Behaviors.ToTarget)
            return false;

        foreach (var other in main.creaturesList)
        {
            if (IsNeighbour(other) && !other.isDead && !Spares(other) && DistanceTo(other.Node) <= enemyMaxRange && (herbivorous ? Fear(other) : Resent(other)))
                return true;
        }

        return false;
    }

    bool Confront(Node enemy, float distance) => canAttack
        ? SetGoal(distance > enemyMaxRange ? Behaviors.ToTarget : Behaviors.Battle, enemy, enemy.Position)
        : distance < enemyMaxRange && FleeFrom(enemy);

    bool Accompany(Node friend, float distance)
    {
        if (distance < boxscale.Z * FriendSpacing)
            return false;
        if (friend.Get<Creature>() is { } companion)
            return Join(companion, huntAs: herbivorous ? Behaviors.Battle : Behaviors.ToHunt, followAs: Behaviors.ToFriend);

        lookTGT = friend.Position;
        return SetGoal(Behaviors.ToFriend, friend, friend.Position);
    }

    /// <summary>A herbivore's answer to a neighbour.</summary>
    bool Fear(Creature other)
    {
        bool afterMe = other.objTGT == Node;
        if (other.herbivorous || !(other.IsHunting || (other.behavior == Behaviors.Battle && afterMe)))
            return false;

        behaviorCount = AlarmSteps;
        return canAttack && afterMe && boxscale.Z > other.boxscale.Z / HerbivoreNerve && health > FightingHealth
            ? SetGoal(Behaviors.Battle, other)
            : FleeFrom(other.Node);
    }

    /// <summary>A meat-eater's answer to a neighbour.</summary>
    bool Resent(Creature other)
    {
        bool afterMe = other.objTGT == Node;
        if (other.herbivorous)
        {
            if (other.behavior != Behaviors.Battle || !afterMe || boxscale.Z <= other.boxscale.Z / HerbivoreNerve)
                return false;
            behaviorCount = AlarmSteps;
            return FleeFrom(other.Node);
        }

        if (!(other.IsHunting || other.behavior == Behaviors.Battle) || (other.specie == specie && !afterMe))
            return false;
        return boxscale.Z > other.boxscale.Z / HunterNerve || isFearless
            ? SetGoal(Behaviors.Battle, other.Node, other.Node.Position)
            : FleeFrom(other.Node);
    }

    bool FleeFrom(Node threat)
    {
        (behavior, objTGT) = (Behaviors.ToFlee, threat);
        FindPath(invert: true);
        return true;
    }
}
