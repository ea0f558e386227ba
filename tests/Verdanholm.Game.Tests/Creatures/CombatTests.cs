/*
 * Hands contacts straight to a creature and reads what they did to health, behaviour, targets and
 * cash. Touch informs only its receiver: with the victim as receiver it tests the damage, with the
 * attacker as receiver it tests whom the attacker turns on, so a whole blow takes two calls. A hit
 * sets a pause during which the victim is not hurt again, kept in lastHit; tests that strike the
 * same victim twice reset it to 0. Paddock supplies the player, the wild animals, the manager and
 * the stepping.
 */
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Tests.Creatures;

public sealed class CombatTests : Paddock
{
    /// <summary>
    /// The rows vary part, mass and armour, and the spread stays 14 wide from least to most: 25 to
    /// 39 for a head of mass 60 against armour 2, and 95 to 109 for the club at mass 5000. The root
    /// does no harm.
    /// </summary>
    [Theory]
    [InlineData("jaw0", 1f, 1f, 5f, 19f)]
    [InlineData("head", 60f, 2f, 25f, 39f)]
    [InlineData("club", 5000f, 1f, 95f, 109f)]
    [InlineData("root", 60f, 1f, 0f, 0f)]
    public void DamageFollowsMassAndArmourWithinItsSpread(string part, float attackerMass, float armour, float least, float most)
    {
        var victim = Wild();
        (Player.baseMass, Player.onAttack) = (attackerMass, true);
        (victim.StartingHealth, victim.armorMultiplier, victim.herbivorous) = (500f, armour, true);

        // Both ends of the spread are demanded exactly, so it takes many touches to meet them.
        // Health and lastHit are restored before each touch; otherwise the victim would die or the
        // pause would swallow the blow.
        var taken = Enumerable.Range(0, 300).Select(_ =>
        {
            (victim.health, victim.lastHit) = (500f, 0f);
            Touch(victim, Player, part);
            return 500f - victim.health;
        }).ToList();

        Assert.Equal((least, most), (taken.Min(), taken.Max()));
    }

    [Fact]
    public void OverlappingAnAttackerHurtsOncePerFiftySteps()
    {
        // With healing at 0, a change in health comes from the hits alone.
        var attacker = Wild(1f);
        (attacker.onAttack, Player.Alive, Player.healSpeed) = (true, true, 0f);
        var steps = new List<long>();
        for (int i = 0; i < 120; i++)
        {
            float before = Player.health;
            // Put back beside the player before each step, so that a push cannot end the overlap.
            attacker.Node.Position = Player.Node.Position + Vector3.Right;
            Step();
            if (Player.health < before)
                steps.Add(Stage.Time.StepCount);
        }

        // Two gaps mean three hits, at some step and 50 and 100 steps after it; a fourth would not
        // fit into 120.
        Assert.Equal([50, 50], steps.Zip(steps.Skip(1), (a, b) => b - a));
    }

    [Theory]
    [InlineData("jaw0", false, -1)]
    [InlineData("head", false, 1)]
    [InlineData("head", true, 0)]
    public void JawsPullAndHeadsPushExceptInWater(string part, bool inWater, int direction)
    {
        var victim = Wild();
        (Player.onAttack, victim.isInWater) = (true, inWater);
        Touch(victim, Player, part);
        // The push shows in the velocity after a step. Touch passes a normal pointing to +X, so 1
        // means along the normal and -1 against it.
        Step();
        Assert.Equal(direction, MathF.Sign(victim.body.Velocity.X));
    }

    // A spared creature stands clear of the fights of others, but not of one that it picked, nor of the player's blows.
    [Theory]
    [InlineData("wild, at it", true)]
    [InlineData("wild, at another", false)]
    [InlineData("the player", true)]
    public void OnlyABlowMeantForASparedCreatureLands(string attacker, bool lands)
    {
        var (spared, bystander) = (Wild(), Wild());
        var striker = attacker == "the player" ? Player : Wild();
        // What a striker means to hit is read from objTGT; the player's blows land whatever that
        // says.
        striker.objTGT = attacker == "wild, at another" ? bystander.Node : spared.Node;
        (striker.onAttack, spared.health) = (true, 500f);
        spared.Spare(true);

        Touch(spared, striker, "jaw0");
        Assert.Equal(lands, spared.health < 500f);

        // In the row "wild, at another" health is still 500 here. The same blow, with the same
        // aim, now lands, so it was the sparing that held off the first.
        spared.Spare(false);
        (spared.lastHit, striker.objTGT) = (0f, bystander.Node);
        Touch(spared, striker, "jaw0");
        Assert.True(spared.health < 500f);
    }

    // A newcomer chasing the lesson's thief means its blows for the thief: one that brushes a bystander on the way starts no
    // fight with it. Away from the thief, what it bites it means to bite.
    [Theory]
    [InlineData("the aim", 10f, true)]
    [InlineData("a bystander, by the aim", 10f, false)]
    [InlineData("a bystander, by the aim's body", 10f, false)]
    [InlineData("a bystander, far from the aim", 1000f, true)]
    public void ASparedAnimalsBlowsNearItsAimAreForItsAim(string struck, float aimDistance, bool lands)
    {
        // The aim stands 10 or 1000 away from the struck bystander's side of the field; the row
        // with the body marks the aim dead, and a dead aim nearby still protects the bystander.
        var (aim, bystander) = (Wild(aimDistance), Wild());
        var victim = struck == "the aim" ? aim : bystander;
        (aim.isDead, victim.specie, victim.health, Player.onAttack) = (struck.EndsWith("body"), "Other", 500f, true);
        Player.Spare(true);
        Player.aim = aim;

        // The two halves of one blow: first whether the victim is hurt, then whether the player
        // takes it as its target. They have to agree.
        Touch(victim, Player, "jaw0");
        Touch(Player, victim, "root");

        Assert.Equal((lands, lands), (victim.health < 500f, Player.objTGT == victim.Node));
    }

    /// <summary>
    /// The same specie gives a contest on both sides, another one a battle, and an opponent that
    /// cannot attack flees instead.
    /// </summary>
    [Theory]
    [InlineData("Test", true, "Contest", "Contest")]
    [InlineData("Other", true, "Battle", "Battle")]
    [InlineData("Other", false, "Battle", "ToFlee")]
    public void ThePlayersAttackSetsBothRoles(string specie, bool canAttack, string mine, string theirs)
    {
        var other = Wild();
        (other.specie, other.canAttack, Player.onAttack) = (specie, canAttack, true);
        Touch(Player, other, "root");
        Assert.Equal((mine, theirs, Player.Node, 500f), (Player.behavior, other.behavior, other.objTGT, other.behaviorCount));
    }

    // A fight that went on after the kill would keep every hunter around taking the player for a fighter.
    [Fact]
    public void TheKillEndsThePlayersFightAndItsBodyStartsNoOther()
    {
        var victim = Wild();
        (victim.specie, victim.health, Player.onAttack) = ("Other", 1f, true);
        Touch(Player, victim, "root");
        Assert.Equal(("Battle", 500f), (Player.behavior, Player.behaviorCount));

        Touch(victim, Player, "jaw0");
        Assert.Equal((true, 0f), (victim.isDead, Player.behaviorCount));

        // Clears what the fight left behind, so that a new fight started by touching the body
        // would show.
        Player.behavior = Behaviors.Player;
        victim.objTGT = null;
        Touch(Player, victim, "root");
        Assert.Equal((Behaviors.Player, 0f, null), (Player.behavior, Player.behaviorCount, victim.objTGT));
    }

    // A kill out of sight pays as well, but shows no burst of cash where nobody can see it.
    [Theory]
    [InlineData(true, false, 50, 1, 1)]
    [InlineData(true, true, 50, 1, 0)]
    [InlineData(false, false, 0, 0, 0)]
    public void OnlyThePlayersKillsPayAndShowAndOnlyOnce(bool byPlayer, bool behindTheCamera, int bounty, int shown, int burst)
    {
        var (victim, killer) = (Wild(), byPlayer ? Player : Wild(20f));
        // Ten units behind the manager's node, against its forward direction, which puts the kill
        // out of view.
        if (behindTheCamera)
            victim.Node.Position = Manager.Node.Position - Manager.Node.Forward * 10f;
        int cash = DataHandler.Instance.GetData(Statics.cash), numbers = 0, bursts = 0;
        Creature.OnPlayerDealtDamage.Add(_ => numbers++);
        Bounty.cashParticlel.Add(_ => bursts++);
        (killer.onAttack, victim.health) = (true, 1f);

        Touch(victim, killer, "jaw0");
        // Without the reset, the pause alone would stop the second blow, and the test would not
        // show that a dead body pays nothing more.
        victim.lastHit = 0f;
        Touch(victim, killer, "jaw0");

        // The carcass is made whoever the killer was; pay and numbers are for the player's kills.
        Assert.Equal((true, 1), (victim.isDead, Manager.carcussList.Count));
        Assert.Equal((cash + bounty, shown, burst), (DataHandler.Instance.GetData(Statics.cash), numbers, bursts));
    }

    [Fact]
    public void ARevivalTakesTheCarcassOffTheMenuAndASecondDeathReusesIt()
    {
        var victim = Wild();
        victim.CreateCarcuss();
        var marker = victim.carcussObject;
        victim.Revive();
        Assert.Empty(Manager.carcussList);

        // The marker is kept through the revival and listed again, so repeated deaths do not pile
        // up nodes.
        victim.CreateCarcuss();
        Assert.Same(marker, Assert.Single(Manager.carcussList).Node);
    }

    [Fact]
    public void ACreatureWithoutAHeadCanBeTouched()
    {
        var other = Wild();
        other.Head = null;
        Touch(Player, other, "root");
        // With no head to look at, the look target falls back on the position of the node.
        Assert.Equal((other.Node, other.Node.Position), (Player.objCOL, Player.lookTGT));
    }

    static void Touch(Creature receiver, StandIn other, string part) =>
        receiver.OnContact(new Contact(other.Touching(part), receiver.Node.Position, Vector3.Right));
}
