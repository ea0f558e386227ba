using Verdanholm.Engine.Animation;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Tests.Creatures;

public sealed class StatTests : Paddock
{
    [Theory]
    [InlineData("walker", 0, "land", false, 50.35f, 50f, 50f, 50.1f)]
    [InlineData("walker", 1, "land", false, 50.35f, 49.5f, 49.9f, 50.1f)]
    [InlineData("walker", 2, "land", true, 45f, 49f, 49.8f, 50.1f)]
    [InlineData("walker", -1, "land", false, 50f, 49.5f, 49.9f, 50.1f)]
    [InlineData("walker", 0, "deep", false, 44f, 50f, 50f, 50f)]
    [InlineData("amphibian", 2, "land", false, 48f, 49.5f, 49.9f, 50.1f)]
    [InlineData("amphibian", 2, "deep", false, 51f, 49.5f, 51f, 50.1f)]
    [InlineData("fish", 0, "land", false, 49f, 50f, 49f, 50f)]
    public void ATickChargesForWhatTheCreatureIsDoing(
        string kind, int move, string place, bool attack, float stamina, float food, float water, float health)
    {
        var creature = Wild();
        // A fish swims but cannot walk, an amphibian does both and a walker does not swim. A place
        // other than "deep" leaves the creature out of the water.
        creature.canSwim = creature.semiAquatic = kind != "walker";
        creature.canWalk = kind != "fish";
        creature.isInWater = place == "deep";
        creature.stamina = creature.food = creature.water = creature.health = 50f;
        creature.anm.SetInt(AnimParams.Move, move);
        creature.anm.SetBool(AnimParams.Attack, attack);
        creature.loop = 0;

        // Stamina must hold still for 101 calls and change at the next. A walker with move 1 then
        // pays 0.5 food and 0.1 water, ending at 49.5 and 49.9.
        Update(creature, times: 101);
        Assert.Equal(50f, creature.stamina);
        Update(creature, times: 1);

        Assert.Equal(stamina, creature.stamina, 0.001f);
        Assert.Equal(food, creature.food, 0.001f);
        Assert.Equal(water, creature.water, 0.001f);
        Assert.Equal(health, creature.health, 0.001f);
    }

    [Fact]
    public void SleepHealsFasterThanStarvingHurts()
    {
        var creature = Wild();
        (creature.food, creature.health) = (0f, 50f);
        Update(creature, times: 102);
        Assert.Equal(49.9f, creature.health, 0.001f);

        creature.anm.Play("Test|Sleep");
        // The first batch cost 0.1 health with no food. This one must win that 0.1 back although
        // the food is still at 0.
        Update(creature, times: 102);
        Assert.Equal(50f, creature.health, 0.001f);
    }

    [Fact]
    public void OnlyThePlayerDrowns()
    {
        var wild = Wild();
        // Both are put under water that stands 39 above the ground, with healing at 0 so that it
        // cannot hide what drowning costs.
        foreach (var creature in new[] { Player, wild })
        {
            (creature.isInWater, creature.waterY, creature.canSwim, creature.semiAquatic, creature.healSpeed) = (true, 99f, true, true, 0f);
            Update(creature, times: 22 * 50);
        }

        Assert.Equal((100f, 100f), (wild.oxygen, wild.health));
        Assert.Equal(0f, Player.oxygen);
        Assert.Equal(90f, Player.health, 0.3f);
    }

    [Fact]
    public void OutOfSightAndFarAwayNothingChanges()
    {
        var (behind, ahead) = (Wild(), Wild(20f));
        // The camera trails the player on the −z side. Both creatures are equally far from the
        // player, so what tells them apart is whether the camera faces them.
        behind.Node.Position = new Vector3(0f, Ground, -150f);
        ahead.Node.Position = new Vector3(0f, Ground, 150f);
        behind.health = ahead.health = 50f;

        Update(behind, times: 102);
        Update(ahead, times: 102);

        Assert.Equal((false, 50f, AnimatorCulling.CullCompletely), (behind.isActive, behind.health, behind.anm.Culling));
        Assert.True(ahead is { isActive: true, health: > 50f });
    }

    [Theory]
    [InlineData(0f, 21)]
    [InlineData(500f, 22)]
    public void ACorpseIsRemovedWhenItsTimeIsUp(float behaviorCount, int steps)
    {
        // With a limit of 20, a corpse whose count starts at 0 goes at the 21st call. A count of
        // 500 left from life takes one call more and must not end the wait early.
        Manager.timeAfterDead = 20;
        var corpse = Wild();
        (corpse.health, corpse.behaviorCount) = (0f, behaviorCount);

        Update(corpse, steps - 1);
        Assert.Contains(corpse, Manager.creaturesList);
        Assert.Equal(("Dead", 0f, 0.85f), (corpse.behavior, corpse.food, corpse.fleshDmg));

        Update(corpse, 1);
        // The stage needs a step for the removal to take effect.
        Step();
        Assert.DoesNotContain(corpse, Manager.creaturesList);
        Assert.True(corpse.IsDestroyed);
    }

    [Fact]
    public void ACueFiresOncePerPassEvenDuringABlend()
    {
        Player.Alive = true;
        Player.anm.CrossFade(new AnimId("Test|Growl"), 0.2f);
        int cues = 0;
        for (int step = 0; step < 95; step++)
        {
            Step();
            // Setting lastframe marks the cue as taken, so further steps on frame 2 do not count
            // again until the creature has moved lastframe on.
            if (Player.currframe == 2f && Player.lastframe != 2f)
                (cues, Player.lastframe) = (cues + 1, 2f);
        }

        Assert.Equal(2, cues);
    }

    static void Update(Creature creature, int times)
    {
        for (int i = 0; i < times; i++)
            creature.StatusUpdate();
    }
}
