/*
 * Plays each species through one fixed sequence of key presses on the test field, checking states,
 * distances and needs as it goes. The single test calls the stages in order: travel, attack, jump,
 * eat, sleep and a death, then water, air and a last stranding, each where the species' rules and
 * flags allow it. The stages share one Player, so each starts where the one before left it, and
 * several call Settle to bring it to rest first. Most waits go through Until, which holds just the
 * given keys and fails with the state, position and velocity when time runs out.
 */
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;

namespace Verdanholm.Game.Tests.Species;

/// <summary>Every species through a whole life, by the player's keys alone.</summary>
public sealed class PlayedLifeTests : Outing
{
    /// <summary>
    /// The state must have changed within this time of W being pressed, which bounds the lag a
    /// player would feel.
    /// </summary>
    const float AnswerSeconds = 0.15f;

    /// <summary>
    /// The type pattern takes in all four names, so the speed limit applies to each of them. A
    /// hovering flyer, in "Statio", does not count as at ease.
    /// </summary>
    bool IsAtEase => Player.body.Velocity.Length() < 1f && State is "IdleA" or "Idle1A" or "Idle2A" or "SwimGlide";

    [Theory]
    [MemberData(nameof(EverySpecies))]
    public void ItLivesInEachOfItsMediaDiesAndGetsUp(string species)
    {
        Start(species);
        // A body without limbs marks a pure swimmer, which travels in "Swim" and "SwimFast", skips
        // Drink and ends with Strand.
        bool walks = Player.Rules.Body.Limbs is not [];
        Travel(walks ? "Walk" : "Swim", walks ? "Run" : "SwimFast");
        if (Player.canAttack)
            Attack();
        if (Player.canJump)
            Jump();
        Eat();
        if (Player.Rules.Idles.Sleep != IdleCodes.None)
            Sleep();
        DieAndRevive();

        if (walks)
            Drink();
        if (Player.canFly)
            Fly();
        // Leaves the animal out at DeepZ, which Dive relies on for its starting height and
        // DieAndRevive for a death in the water.
        Swim();
        if (Player.canSwim)
            Dive();
        DieAndRevive();
        if (!walks)
            Strand();
    }

    void Settle() => Until("", () => IsAtEase, 8f, "come to rest");

    void Travel(string slow, string fast)
    {
        Settle();
        string resting = State;
        Until("W", () => State != resting, AnswerSeconds, "answer the key");
        var walking = PaceHolding("W");
        Assert.Equal(slow, State);
        var running = PaceHolding("W Shift");
        Assert.Equal(fast, State);

        var onward = Player.Node.Forward;
        // PaceHolding measures one second, so the distance is also the speed. Walking must gain at
        // least 1 unit forward and no more than running: 3 against 9 passes, 0.5 against 9 does
        // not.
        Assert.InRange(Vector3.Dot(walking, onward), 1f, Vector3.Dot(running, onward));
        Assert.InRange(Vector3.Angle(running, onward), 0f, 15f);
    }

    void Attack()
    {
        // Attacks from a run, a walk and a stand. The keys are released until onAttack falls each
        // time, or the flag left by the last attack would pass the next check at once.
        foreach (string keys in new[] { "W Shift Mouse0", "W Mouse0", "Mouse0" })
        {
            Until("", () => !Player.onAttack, 3f, "stop attacking");
            Until(keys, () => Player.onAttack, 1.5f, "attack");
        }

        // A flyer may end its attack in the air, where Settle would wait in vain for one of its
        // resting states.
        if (Player.canFly)
            Until("Ctrl", () => Player.isOnGround && !Player.isOnLevitation, 8f, "come down after its attack");
        Settle();
    }

    void Jump()
    {
        Until("Space", () => Player.Node.Position.Y > Plain + 1.5f, 1f, "jump");
        Settle();
        Assert.False(Player.onJump);
    }

    void Eat()
    {
        Settle();
        // The meal goes under the head and one unit further on, so that long and short necks alike
        // have it in front of them.
        Serve((Player.headPos - Player.Node.Position).Flat + Player.Node.Forward);
        Player.food = 50f;
        Until("F", () => Player.food > 55f && State.StartsWith("Eat"), 4f, "eat");
        // Clears the meal away for the later stages. A herbivore was served a plant and has no
        // "other", so the lookup gives null and nothing is destroyed.
        Player.main.herbPlantList.Clear();
        (Game.Named.GetValueOrDefault("other") as Creature)?.Node.Destroy();
    }

    void Sleep()
    {
        Until("Q", () => State is "Sleep" or "ToHide", 10f, "fall asleep");
        Until("W", () => State is "Walk" or "Swim", 4f, "wake");
        Settle();
    }

    void Drink()
    {
        PutAt(Plain, ShoreZ);
        // Deep enough is 15% of the withers height under sea level: at a withersSize of 4 that is
        // below 54.4.
        Until("S", () => Player.Node.Position.Y < SeaLevel - 0.15f * Player.withersSize, 20f, "wade in");
        Player.water = 50f;
        Until("F", () => Player.water > 58f && (State.StartsWith("Eat") || State == "SwimDrink"), 4f, "drink");
        Until("W", () => Player.Node.Position.Z > ShoreZ, 30f, "climb the shore");
    }

    void Fly()
    {
        PutAt(Plain, 0f);
        Until("W Space", () => Player.Node.Position.Y > Plain + 25f, 6f, "take off and climb");
        var level = PaceHolding("W", runUpSeconds: 3f);
        Assert.Equal("Flight", State);
        Assert.InRange(Vector3.Angle(level, Player.Node.Forward.Flat), 0f, 15f);

        // With no keys held for three seconds, a flyer must hover, drifting no more than 2 units
        // in the fourth.
        Assert.InRange(PaceHolding("", runUpSeconds: 3f).Length(), 0f, 2f);
        Assert.Equal("Statio", State);
        Until("W Ctrl", () => !Player.isOnLevitation && Player.isOnGround, 12f, "dive and land");

        Until("Space", () => Player.Node.Position.Y > Plain + 15f, 6f, "rise from a stand");
        // Dies at least 15 units up, so ending within 1 unit of the plain shows that the body fell
        // before it got up.
        DieAndRevive();
        Assert.InRange(Player.Node.Position.Y, Plain - 1f, Plain + 1f);
    }

    void Swim()
    {
        Hold("");
        // Starts one unit deeper than its own withers height, and PutAt gives it two seconds to
        // find its level before the pace is taken.
        PutAt(SeaLevel - Player.withersSize - 1f, DeepZ);
        Assert.InRange(PaceHolding("W").Flat.Length(), 0.4f, 60f);

        // A flyer does not rest on the water, but makes its way out.
        bool isAfloat = Player.canFly || Player.isOnWater || Player.isInWater;
        Assert.True(isAfloat && !Player.isOnGround, $"It is not afloat, at {Player.Node.Position:F1}.");

        if (Player.Rules.States.Has("Swim"))
            Assert.Equal("Swim", State);

        // Swimming tires a land animal, and only then drowns it: one that carries its head low still holds its nostrils out.
        if (!Player.canSwim)
        {
            Player.oxygen = Creature.FullStat;
            // Serves as a five-second wait, four of run-up and one measured, and the distance is
            // ignored.
            PaceHolding("", runUpSeconds: 4f);
            Assert.True(Player.oxygen == Creature.FullStat, $"Afloat, its air is down to {Player.oxygen:F0}, at {Player.Node.Position:F1}.");
        }
    }

    void Dive()
    {
        float surface = Player.Node.Position.Y;
        Until("W Shift Ctrl", () => Player.Node.Position.Y < surface - 6f, 8f, "dive");
        Until("W Shift Space", () => !Player.isHeadUnderWater && Player.isOnWater, 12f, "come up for air");
    }

    void Strand()
    {
        PutAt(Plain, 0f);
        Assert.InRange(PaceHolding("W").Flat.Length(), 0.3f, 20f);
        Assert.True(State is "OnGround" or "Walk", State);
        DieAndRevive();
    }

    void DieAndRevive()
    {
        // The first row of the current state decides its fate, and a state without rows counts as
        // Living.
        Fate FateNow() => Player.Rules.States[State] is [var row, ..] ? row.Fate : Fate.Living;

        Player.health = 0f;
        Until("", () => Player.isDead && FateNow() == Fate.Dying, 10f, "die");
        // No game time passes between these lines and the next Until, so the animal never takes a
        // step revived but still at zero health.
        Player.Revive();
        Player.health = Player.StartingHealth;
        Player.stamina = Player.food = Player.water = 100f;
        Until("", () => FateNow() == Fate.Rising, 0.2f, "stir");
        Until("", () => FateNow() == Fate.Living, 5f, "get up");
        Assert.False(Player.isDead);
    }
}
