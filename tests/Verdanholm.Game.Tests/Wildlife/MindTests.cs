/*
 * Tests the animals' decisions one call at a time. Each test places StandIn animals with At, sets
 * their behaviour, target and needs by hand, and calls ExecuteBehavior, AICore or one of the Find
 * methods directly. It then reads the outcome from behavior, objTGT, posTGT and the animator's
 * Move parameter. The stage is not advanced in between, so whatever a running game would have
 * filled in has to be set first.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Tests.Creatures;
using Verdanholm.Game.World;
using static Verdanholm.Game.Creatures.Behaviors;

namespace Verdanholm.Game.Tests.Wildlife;

public sealed class MindTests : Paddock
{
    /// <summary>
    /// How far At sets the head in front of the body. The distances in the first two theories are
    /// multiples of it, so 2.1 means 8.4 units.
    /// </summary>
    const float Reach = 4f;

    static readonly IdleCodes Codes = new(1, 2, 3, 0, StandIn.Eat, StandIn.Drink, StandIn.Sleep);

    /// <summary>
    /// Takes the player well away from the origin, around which the tests place their animals.
    /// </summary>
    public MindTests() => Player.Node.Position += Vector3.Back * 350f;

    /// <summary>
    /// Most rows come in pairs on either side of a threshold. On ToPath at 2.1 reaches the animal
    /// walks on, while at 1.9 it has arrived and drops its goal, shown as null. A hunt closes in
    /// the same way, from ToHunt at 1.6 to Hunt at 1.4, and a flight ends between 74 and 76. Other
    /// rows keep the distance and change what the target is doing, so that a dead one turns Hunt
    /// into ToFood.
    /// </summary>
    [Theory]
    [InlineData(ToPath, 2.1f, "", ToPath, MoveCodes.Walk)]
    [InlineData(ToPath, 1.9f, "", null, MoveCodes.Stand)]
    [InlineData(ToHunt, 1.6f, ToPath, ToHunt, MoveCodes.Run)]
    [InlineData(ToHunt, 1.4f, ToPath, Hunt, MoveCodes.Stand)]
    [InlineData(ToHunt, 9f, Battle, Battle, MoveCodes.Stand)]
    [InlineData(Hunt, 1.3f, ToPath, Hunt, MoveCodes.Stand)]
    [InlineData(Hunt, 1.1f, ToPath, Hunt, MoveCodes.Walk)]
    [InlineData(Hunt, 1.1f, Dead, ToFood, MoveCodes.Stand)]
    [InlineData(ToFood, 1.2f, Dead, Food, MoveCodes.Stand)]
    [InlineData(ToFood, 1.2f, ToPath, null, MoveCodes.Stand)]
    [InlineData(Battle, 0.9f, Battle, Battle, MoveCodes.Back)]
    [InlineData(Battle, 3f, ToFlee, ToHunt, MoveCodes.Stand)]
    [InlineData(Battle, 38f, Battle, null, MoveCodes.Stand)]
    [InlineData(ToHerd, 2f, ToHerd, Contest, MoveCodes.Stand)]
    [InlineData(ToFlee, 74f, Hunt, ToFlee, MoveCodes.Run)]
    [InlineData(ToFlee, 76f, Hunt, null, MoveCodes.Stand)]
    [InlineData(Sniff, 5f, "", null, MoveCodes.Stand)]
    public void ABehaviourActsOnDistanceAndOnWhatItsTargetIsDoing(string behaviour, float reaches, string targetIs, string? becomes, int move)
    {
        // The target stands straight ahead along +Z. A dead one gets zero health as well as the
        // Dead behaviour, so that both signs agree.
        var (animal, target) = (At(0f, 0f), At(0f, reaches * Reach));
        (target.behavior, target.health, target.body.Balance) = (targetIs, targetIs == Dead ? 0f : 100f, Vector3.Zero);
        (animal.behavior, animal.objTGT, animal.posTGT, animal.food) = (behaviour, target.Node, target.Node.Position, 50f);
        (animal.behaviorCount, animal.loop, animal.rndMove) = (100f, 1, 10);

        // With behaviorCount at 100 the countdown is far from its end, so a lost goal comes from
        // the distance or the target.
        animal.ExecuteBehavior(Codes);

        Assert.Equal((becomes, move), (GoalOf(animal), animal.anm.GetInt(AnimParams.Move)));
    }

    [Theory]
    [InlineData(0f, MoveCodes.Run)]
    [InlineData(60f, MoveCodes.Walk)]
    public void FightersChargeAtASprintOnlyWhenTheyFaceEachOther(float bearing, int move)
    {
        // Places the rival 12 units off at a bearing from +Z, where the animal's head is. At 60
        // degrees that is about 10.4 to the side and 6 ahead.
        var (sin, cos) = MathF.SinCos(bearing * Angles.ToRadians);
        var (animal, rival) = (At(0f, 0f), At(sin * 3f * Reach, cos * 3f * Reach));
        (rival.behavior, rival.rndMove) = (Battle, 10);
        (animal.behavior, animal.objTGT, animal.posTGT) = (Battle, rival.Node, rival.Node.Position);
        (animal.behaviorCount, animal.loop, animal.rndMove) = (100f, 1, 10);

        animal.ExecuteBehavior(Codes);

        Assert.Equal(move, animal.anm.GetInt(AnimParams.Move));
    }

    [Fact]
    public void AGoalOutlivesItsCountdownByOneStep()
    {
        // The target is far away, so the animal cannot arrive and only the countdown can end its
        // goal. A count of 1 lasts through the first step and clears the goal in the second.
        var animal = At(0f, 0f);
        (animal.behavior, animal.posTGT, animal.behaviorCount) = (ToPath, Vector3.One * 99f, 1f);

        animal.ExecuteBehavior(Codes);
        Assert.Equal(ToPath, GoalOf(animal));
        animal.ExecuteBehavior(Codes);
        Assert.Null(GoalOf(animal));
    }

    /// <summary>
    /// The first row is the case in which a herbivore stands its ground: healthy, its hunter no
    /// larger, and itself the one being hunted. Each of the next three changes one of these and
    /// makes it flee. A meat eater fights a hunter 1.4 times its size, flees one of 1.6, and
    /// carries on along its path when the hunter is not after it.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 100f, true, Battle)]
    [InlineData(true, 1f, 25f, true, ToFlee)]
    [InlineData(true, 3f, 100f, true, ToFlee)]
    [InlineData(true, 1f, 100f, false, ToFlee)]
    [InlineData(false, 1.4f, 100f, true, Battle)]
    [InlineData(false, 1.6f, 100f, true, ToFlee)]
    [InlineData(false, 1f, 100f, false, ToPath)]
    public void AHunterNearbyIsFoughtOrFled(bool herbivorous, float hunterSize, float health, bool afterIt, string reaction)
    {
        var (animal, hunter) = (At(0f, 0f), At(0f, -60f));
        (animal.herbivorous, animal.health, animal.behavior, animal.loop) = (herbivorous, health, ToPath, 0);
        (hunter.behavior, hunter.objTGT) = (ToHunt, afterIt ? animal.Node : null);
        // Size is compared through boxscale, so scaling it is enough to make a bigger hunter.
        hunter.boxscale *= hunterSize;

        animal.FindEnemy();

        Assert.Equal(reaction, animal.behavior);
        // The hunter comes from behind, so fleeing means running on along the hunter's own
        // heading, give or take 15 degrees.
        if (reaction == ToFlee)
            Assert.InRange(Vector3.Angle(animal.posTGT - animal.Node.Position, hunter.Node.Forward), 0f, 15.1f);
    }

    [Fact]
    public void AHunterPrefersHerbivoresAndTurnsOnItsOwnKindOnlyWhenStarving()
    {
        // The grazer stands three times as far off as the kin, so choosing it shows that diet
        // counts for more than distance.
        var (hunter, kin, grazer) = (At(0f, 0f), At(30f, 0f), At(90f, 0f));
        grazer.herbivorous = true;
        Assert.True(hunter.FindPrey());
        Assert.Same(grazer.Node, hunter.objTGT);

        // In the water the grazer is no longer prey, which leaves only the kin. It is passed over
        // until food reaches zero.
        grazer.isInWater = true;
        Assert.False(hunter.FindPrey());
        hunter.food = 0f;
        Assert.True(hunter.FindPrey());
        Assert.Same(kin.Node, hunter.objTGT);
    }

    [Fact]
    public void ASparedAnimalIsLeftAloneUntilTheTruceEndsOrItPicksAFight()
    {
        // Far enough apart that none of the others would take up a fight with any but the spared one.
        var (spared, hunter, rival, herd) = (At(0f, 0f), At(0f, -100f), At(0f, 100f), At(-100f, 0f));
        herd.herbivorous = true;
        // Makes the spared animal a stranger to the others, so that they do not treat it as one of
        // their own kind.
        spared.specie = "Stranger";
        // A MaxRange of 0 does not rule the target out, for the herd goes for it from 100 units
        // away once the truce is over.
        herd.targetEditor.Add(new Creature.TargetEditor(spared.Node, Creature.TargetType.Enemy, MaxRange: 0));
        (hunter.behavior, hunter.objTGT, hunter.posTGT) = (ToHunt, spared.Node, spared.Node.Position);
        (spared.behavior, spared.objTGT) = (Battle, Player.Node);
        foreach (var animal in new[] { hunter, rival, herd })
            animal.loop = 0;

        spared.Spare(true);

        // The truce must also call off a hunt already under way, not just keep new ones from
        // starting.
        Assert.Null(GoalOf(hunter));
        // The result is left unchecked because the hunter may well find other prey. It only must
        // not be the spared animal.
        hunter.FindPrey();
        Assert.NotSame(spared.Node, hunter.objTGT);
        Assert.False(rival.FindEnemy());
        Assert.False(herd.FindCustomTarget());

        // Nor does it go looking for trouble itself: not even a hunter that is after another.
        (hunter.behavior, hunter.objTGT, spared.behavior, spared.loop) = (ToHunt, herd.Node, ToPath, 0);
        Assert.False(spared.FindEnemy() || spared.FindPrey());

        // It goes for the rival, which fights back; the herd still leaves it be, and its own kind does not join in.
        (spared.behavior, spared.objTGT) = (Battle, rival.Node);
        // Attacking the rival lifts the protection against that rival alone, and the herd is asked
        // again below to show it.
        Assert.True(rival.FindEnemy());
        Assert.Equal((Battle, spared.Node), (rival.behavior, rival.objTGT));
        Assert.False(herd.FindCustomTarget());
        var kin = At(50f, 0f);
        kin.specie = spared.specie;
        // Its own kind still follows it as a friend, but with ToHerd and not Battle, even while it
        // is fighting.
        Assert.True(kin.FindFriend());
        Assert.Equal((ToHerd, spared.Node), (kin.behavior, kin.objTGT));

        spared.Spare(false);
        (hunter.food, hunter.behavior, hunter.objTGT) = (0f, ToPath, null);
        // The hunter is starved first, since a meat eater passes over others that do not graze
        // until its food is gone.
        Assert.True(hunter.FindPrey());
        Assert.True(herd.FindCustomTarget());
        Assert.Equal((Battle, spared.Node), (herd.behavior, herd.objTGT));
    }

    [Fact]
    public void WaterIsFoundAtTheShallowsAndTheSearchAlwaysEnds()
    {
        var sea = Node.Create("Sea");
        sea.Layer = Layers.Water;
        // The sea is a trigger on the Water layer, so it can be found without standing in anyone's
        // way.
        sea.Add(new ShapeCollider(Solid.Box(Vector3.Up * 5f, new Vector3(800f, 100f, 800f))) { IsTrigger = true });
        var animal = At(-60f, 0f);

        Assert.True(animal.FindWater());
        // The spot must lie no more than 1 unit above the ground below it, where the animal can
        // stand to drink.
        Assert.InRange(animal.posTGT.Y - Terrain.Active!.SampleHeight(animal.posTGT), 0f, 1f);

        // An animal without height has no depth that suits it, so the search must give up and
        // return false instead of running on.
        animal.withersSize = 0f;
        Assert.False(animal.FindWater());
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(430f, false)]
    [InlineData(-430f, false)]
    public void AGrazerCropsTheGrassJustBesideItAndFindsNoneOffTheMap(float x, bool finds)
    {
        var land = Terrain.Active!;
        // Grass grows in each of the 81 by 81 cells, so a failed search can only come from
        // standing off the map.
        var meadow = new DetailLayer(new SceneryModel("Grass", new Texture("Grass", 1, 1), [])) { Counts = new byte[81, 81] };
        for (int row = 0; row < 81; row++)
        {
            for (int column = 0; column < 81; column++)
                meadow.Counts[row, column] = 1;
        }

        Manager.t = Node.Create("Meadow").Add(new Terrain { Data = new TerrainData(land.Data.Heights) { Details = [meadow] } });
        // Lays the meadow exactly over the active terrain, whose heights it shares, so that grass
        // and ground agree.
        Manager.t.Node.Position = land.Origin;
        var grazer = At(x, 0f);
        grazer.herbivorous = true;

        Assert.Equal(finds, grazer.FindFood());
        // A cell is 800 / 81, or about 9.9 units wide, so the grass must be within three cells,
        // about 29.6 units.
        if (finds)
            Assert.InRange(Vector3.Distance(grazer.posTGT, grazer.Node.Position), 0f, 3f * 800f / 81f);
    }

    [Fact]
    public void ABoxedInAnimalWidensItsSearchUntilItFindsTheWayBack()
    {
        var animal = At(0f, 0f);
        // A long wall 3 units ahead blocks the way on, leaving only the way back.
        Node.Create("Cliff").Add(new SceneryCollider([Solid.Box(animal.Node.Position + Vector3.Forward * 3f, new Vector3(200f, 50f, 1f))]));

        // Counts the calls up to the first success. If all 60 fail, First throws and the test
        // fails there.
        int tries = Enumerable.Range(1, 60).First(_ => animal.FindPath(invert: false));

        // Needing at least six tries shows that the search starts narrow. Once it succeeds,
        // angleAdd must be back at zero, so that the next search starts narrow again.
        Assert.InRange(tries, 6, 60);
        Assert.True(animal.posTGT.Z < 3f && animal.angleAdd == 0f);
    }

    [Fact]
    public void AFleeingAnimalWithNoClearWayOnKeepsRunning()
    {
        var (animal, hunter) = (At(0f, 0f), At(0f, -60f));
        // The wall stands just beyond the animal's present target, so no farther point straight
        // ahead can be reached.
        Node.Create("Cliff").Add(new SceneryCollider([Solid.Box(animal.Node.Position + Vector3.Forward * 3f, new Vector3(200f, 50f, 1f))]));
        (hunter.behavior, hunter.objTGT) = (ToHunt, animal.Node);
        (animal.behavior, animal.objTGT, animal.posTGT) = (ToFlee, hunter.Node, animal.Node.Position + Vector3.Forward * 2f);
        (animal.behaviorCount, animal.loop) = (100f, 1);

        animal.ExecuteBehavior(Codes);

        // The goal must survive the blocked way, since an animal that dropped it would stand still
        // in front of its hunter.
        Assert.Equal((ToFlee, MoveCodes.Run), (GoalOf(animal), animal.anm.GetInt(AnimParams.Move)));
    }

    [Fact]
    public void AnAnimalStuckFarFromItsElementMakesForTheMiddleOfTheLand()
    {
        // A swimmer that cannot walk, put down on dry land 300 units from the middle. Its large
        // behaviorCount keeps the countdown from ending the goal during the test.
        var swimmer = At(300f, 0f);
        (swimmer.canSwim, swimmer.canWalk) = (true, false);
        (swimmer.behavior, swimmer.posTGT, swimmer.behaviorCount) = (ToPath, swimmer.Node.Position + Vector3.Forward * 30f, 4000f);

        for (int tick = 0; tick < 6; tick++)
        {
            // Each of the six calls starts from the same loop value, whatever the one before left
            // in it.
            swimmer.loop = 0;
            swimmer.AICore(Codes);
        }

        Assert.Equal(ToPath, GoalOf(swimmer));
        // From x = 300 the middle of the land lies straight along -X, and the new target may be no
        // more than 1 degree off that line.
        Assert.InRange(Vector3.Angle(swimmer.posTGT - swimmer.Node.Position, Vector3.Left), 0f, 1f);
    }

    [Fact]
    public void ARouteIsWalkedInOrderAndItsStopsAreUsed()
    {
        var (animal, trough) = (At(0f, 0f), Node.Create("Trough"));
        trough.Position = animal.Node.Position + Vector3.Forward;
        // The first stop is a drink one unit away, and the second is the player, far off. Water
        // starts at 99, so a short drink fills it and the route can move on within the 20 steps.
        animal.pathEditor = [new(trough, Creature.PathType.Run, Creature.TargetAction.Drink, 100), new(Player.Node, Creature.PathType.Run, default, 100)];
        (animal.water, animal.loop) = (99f, 1);

        for (int step = 0; step < 20; step++)
            animal.AICore(Codes);

        // Full water shows that the first stop was used, and the player as target that the route
        // has gone on to the second, at the run it asks for.
        Assert.Equal((100f, Player.Node, MoveCodes.Run), (animal.water, animal.objTGT, animal.anm.GetInt(AnimParams.Move)));
    }

    /// <summary>
    /// A posTGT of zero means that there is no goal, whatever name is still in behavior. A target
    /// set by hand must therefore not be the exact origin.
    /// </summary>
    static string? GoalOf(Creature animal) => animal.posTGT == Vector3.Zero ? null : animal.behavior;

    /// <summary>
    /// Sets by hand the head position and ground contact that the decisions read. The head is put
    /// ahead along +Z, so a test that turns an animal must move headPos as well.
    /// </summary>
    StandIn At(float x, float z)
    {
        var animal = Wild();
        animal.Node.Position = new Vector3(x, Ground, z);
        (animal.headPos, animal.isOnGround) = (animal.Node.Position + Vector3.Forward * Reach, true);
        return animal;
    }
}
