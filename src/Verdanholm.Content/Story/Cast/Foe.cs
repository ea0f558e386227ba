using Verdanholm.Content.Bestiary;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Progression;

namespace Verdanholm.Content.Story;

/// <summary>
/// Makes the creature on its node the player's enemy. A player who cannot attack, or a flyer, which is clumsy on its feet, can
/// beat it by calling at it instead, and a foe driven off pays its bounty as a kill does.
/// </summary>
public sealed class Foe(Creature creature, float bite) : Component
{
    const float Blow = 30f;

    /// <summary>The rules take up to this much off a blow, at random.</summary>
    const float WeakestBlow = Blow - 5f;

    const float Earshot = 70f;
    const float LimpingSpeed = 0.12f;
    const float SecondsToRunOff = 3f;
    const float Depth = 3f;

    /// <summary>A flyer is clumsy on its feet, and would never catch a thief that ran at full speed.</summary>
    const float GroundedFlyerPace = 0.55f;

    /// <summary>A lame animal turns slower than the player by this share, so that it can be kept in front while it runs.</summary>
    const float LimpingTurn = 0.5f;

    /// <summary>A route's priority is a chance in percent of taking it over the animal's own goals.</summary>
    const int Always = 100;

    const float Peckish = 10f;
    const float LongestHobbleSeconds = 1.5f;

    /// <summary>Food a step of eating, a hundredth of what a meal usually gives.</summary>
    const float SlowMeal = 0.001f;

    public Creature Creature => creature;

    /// <summary>The player has killed it or driven it off.</summary>
    public Hook Beaten { get; } = new();

    public bool IsFighting => Enabled && !creature.IsDestroyed && creature.health > 0f;

    /// <summary>The player's health as this step began, before anything bit.</summary>
    float unbitten;

    Node? ground;
    float hobbled;

    /// <param name="safe">
    /// Only where no wild animal could hunt the player or come to the foe's aid, as a lesson needs; and the foe keeps to that
    /// ground, so that a slow fight does not trail off into danger.
    /// </param>
    internal static Foe Spawn(FoeKind kind, Hero hero, Creature player, float distance, bool safe = false)
    {
        var (here, heading, kin) = (player.Node.Position.XZ, player.main.Node.EulerAngles.Y, hero.Swims ? kind.SeaClass : kind.LandClass);
        var spot = safe ? Spots.SafeAround(here, distance, heading, hero.Swims, player, kin, hero.Flies) : Spots.Around(here, distance, heading, hero.Swims);
        var point = Spots.Surface(spot) + Vector3.Up * (hero.Swims ? -Depth : 1f);
        var template = CreatureTemplates.Of(kin);
        float size = kind.Size * (hero.Swims ? 1.1f : hero.BySize(1f, 1.35f, 1.75f));
        var creature = player.main.SpawnCreature(template, false, size, false, skin: 2, eye: 0, isAI: true, point);
        creature.Node.Name = kind.Name;
        Match(creature, kind, player);
        if (hero.Flies && creature.Node.Require<GrowthHandler>() is var growth)
            growth.adultMoveSpeed = MathF.Min(growth.adultMoveSpeed, GroundedFlyerPace);
        var foe = creature.Node.Add(new Foe(creature, kind.Bite));
        if (safe)
            foe.KeepTo(point);
        return foe;
    }

    /// <summary>
    /// Ties it to a spot, where it sits over its stolen egg: once over a fright it goes straight back there and eats, and it
    /// does not stray while the player reads or looks about. The spot goes with it.
    /// </summary>
    void KeepTo(Vector3 point)
    {
        ground = creature.Node.Scene!.AddRoot($"{creature.Node.Name}'s Ground");
        ground.Position = point;
        creature.pathEditor.Add(new Creature.PathEditor(ground, Creature.PathType.Walk, Creature.TargetAction.Eat, priority: Always));

        // Hungry enough to be busy with its egg all through a slow lesson, and never so hungry that it weakens by itself.
        (creature.food, creature.hungerSpeed, creature.statSpeed) = (Peckish, 0f, SlowMeal);
    }

    protected override void OnDestroy() => ground?.Destroy();

    /// <summary>It turns tail, and is soon gone.</summary>
    public void Retreat()
    {
        if (!IsFighting)
            return;

        (Enabled, creature.canAttack, creature.isFearless) = (false, false, false);
        After(SecondsToRunOff, () => creature.main.Remove(creature));
    }

    protected override void OnEnable()
    {
        Listen(Creature.OnUpdatePlayerKillFeed, victim =>
        {
            if (victim == creature)
                Beaten.Raise();
        });
        Listen(Creature.OnPlayerHurt, attacker =>
        {
            if (attacker == creature)
                Soften();
        });
    }

    protected override void OnStep()
    {
        unbitten = Spots.Player?.health ?? 0f;
        Hobble();
    }

    /// <summary>
    /// Tied to its egg, it limps a few steps from a blow, or from the touch of one that missed, and no farther: then it turns
    /// back to its egg, and can be met on the way.
    /// </summary>
    void Hobble()
    {
        hobbled = ground is not null && creature.behavior == Behaviors.ToFlee ? hobbled + Time.Delta : 0f;
        if (hobbled > LongestHobbleSeconds)
            (creature.behaviorCount, hobbled) = (0f, 0f);
    }

    protected override void OnStart()
    {
        if (Spots.Player is { canAttack: false } or { canFly: true })
            Node.Add(new PlayerWatch(player => Deeds.IsCalling(player) && player.DistanceTo(Node) < Earshot) { Began = { LoseNerve } });
    }

    static void Match(Creature foe, FoeKind kind, Creature player)
    {
        foe.health = foe.StartingHealth = kind.Blows * WeakestBlow;
        foe.food = foe.water = foe.stamina = Creature.FullStat;
        (foe.healSpeed, foe.killCashReward, foe.isFearless) = (0f, kind.Bounty, true);
        foe.armorMultiplier = MathF.Max(1f, player.baseMass * player.damageMultiplier) / (foe.baseMass * Blow);
        foe.damageMultiplier = kind.Bite * player.StartingHealth * player.baseMass * player.armorMultiplier / foe.baseMass;
        foe.canAttack = kind.Bite > 0f;
        if (foe.canAttack)
            foe.targetEditor.Add(new Creature.TargetEditor(player.Node, Creature.TargetType.Enemy, MaxRange: 0));
        else
            Lame(foe.Node.Require<GrowthHandler>(), player);
    }

    /// <summary>It limps, and turns as stiffly: whatever the player's body, on land or at sea, the player can catch it.</summary>
    static void Lame(GrowthHandler growth, Creature player)
    {
        growth.adultMoveSpeed = growth.juvMoveSpeed = LimpingSpeed;
        growth.adultTurnSpeed = growth.juvTurnSpeed = MathF.Min(growth.adultTurnSpeed, LimpingTurn * player.ang_T);
    }

    // Every bite does some least damage, which would make a small animal's fight far harder than a large one's.
    void Soften()
    {
        if (Spots.Player is not { } player)
            return;

        player.health = MathF.Max(player.health, MathF.Min(unbitten, player.StartingHealth) - bite * player.StartingHealth);
        unbitten = player.health;
    }

    void LoseNerve()
    {
        if (!IsFighting)
            return;

        if (creature.health > Blow)
        {
            creature.health -= Blow;
            return;
        }

        Retreat();
        PlayerRuntimeData.Instance?.PayBounty(creature);
        Beaten.Raise();
    }
}
