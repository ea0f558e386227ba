/*
 * Plays single animals through the mechanisms that need a live game: sound cues, attacks, grabs,
 * jumping, feeding, righting and flight. Most tests call Start with a species, then either put it
 * into a state with StepIn or hold keys with Until and PaceHolding until something happens within
 * a time limit. Stalk prepares the hunter and carrier for both grab tests. The last test builds
 * its own game, as it needs its own log and level.
 */
using Verdanholm.Content.Story;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;
using Verdanholm.Game.World.Fish;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Species;

/// <summary>What the tables cannot say: cues, the ram, the grab, the tail swing, flight.</summary>
public sealed class MechanismTests : Outing
{
    [Fact]
    public void ACueSoundsOncePerPassAndTakesItsFrameEvenWhenSilent()
    {
        // The animation stands at frame 6, and a lastframe of -1 means that no cue has yet been
        // taken in this pass.
        Start("Allo");
        (Player.currframe, Player.lastframe) = (6f, -1f);
        Player.PlaySound("Call", 6);
        Player.PlaySound("Yodel", 6);
        Player.PlaySound("Bite", 7);
        // None of the three takes the frame: Bite is meant for frame 7, and Call and Yodel leave
        // lastframe alone although their frame matches.
        Assert.Equal(-1f, Player.lastframe);

        var before = Player.BodySource.LastPlayed;
        Player.isOnGround = false;
        // A step in the air makes no sound but still uses up frame 6, so the Die cue after it on
        // the same frame is ignored and the animal lives.
        Player.PlaySound("Step", 6);
        Player.PlaySound("Die", 6);
        Assert.Equal((6f, before, false), (Player.lastframe, Player.BodySource.LastPlayed, Player.isDead));

        (Player.lastframe, Player.isOnWater) = (-1f, true);
        // With lastframe reset the same cue gets through: it kills the animal and, in water, plays
        // the large splash.
        Player.PlaySound("Die", 6);
        Assert.True(Player.isDead);
        Assert.Contains("Largesplash", Player.BodySource.LastPlayed!.Name);
    }

    [Fact]
    public void TheRamDoublesArmourAndEachAttackArmsOnlyItsOwnHitBox()
    {
        Start("Carno");
        var carno = (Carno)Player;
        // Kept as the base, so that the results are ratios and do not depend on the species' own
        // armour.
        float armour = carno.armorMultiplier;
        (float, bool, bool) After(string state)
        {
            StepIn(state, 0.2f);
            return (carno.armorMultiplier / armour, carno.headHitBox!.ActiveSelf, carno.jawHitbox!.ActiveSelf);
        }

        // The states follow one another on the same animal, so each must also undo the one before:
        // the armour returns to its base and the earlier hit box goes off.
        Assert.Equal((2f, true, false), After("RunRam"));
        Assert.Equal((1f, false, true), After("IdleAtk1"));
        Assert.Equal((1f, false, false), After("Run"));
    }

    [Theory]
    [InlineData("time runs out")]
    [InlineData("carrier dies")]
    [InlineData("carrier is removed")]
    [InlineData("stamina fails")]
    public void AGrabHoldsUntil(string ending)
    {
        var (hunter, carrier) = Stalk();
        Until("W Mouse0", () => State == "GrabAtk", 6f, "grab");
        // The grab begins before the hunter has reached its hold, so it is given time to come
        // within 0.5 of the grab point before the ending is set off.
        Until("", () => Vector3.Distance(hunter.Node.Position, hunter.grabPoint!.Position) < 0.5f, 1f, "climb");

        switch (ending)
        {
            case "time runs out": hunter.grabTimer = hunter.grabTime; break;
            case "carrier dies": carrier.isDead = true; break;
            case "carrier is removed": carrier.Node.Destroy(); break;
            // Stamina need not reach zero: 4 is already too little to hold on.
            case "stamina fails": hunter.stamina = 4f; break;
        }

        // Letting go must follow almost at once, while the fall back to an idle stance may take up
        // to 4 s.
        Until("", () => !hunter.onGrabAttack, 0.1f, "let go");
        Until("", () => State == "IdleA" && !hunter.onJump, 4f, "land");
    }

    [Fact]
    public void NoGrabStartsWithoutAPlaceToHold()
    {
        var (hunter, carrier) = Stalk();
        carrier.Node.Require<CreatureClimb>().grabPoints = [];
        // Waiting for grabCreature proves that the hunter did find the carrier, so the missing
        // grab is due to the empty list and not to distance.
        Until("W Mouse0", () => hunter.grabCreature is not null, 6f, "reach the carrier");
        Assert.False(hunter.onGrabAttack);
    }

    /// <summary>
    /// The same state name turns different species in opposite directions, 5 for Steg and -2.5 for
    /// Stego. At 0.91 the swing still plays but no longer hurts, so it adds no turn.
    /// </summary>
    [Theory]
    [InlineData("Steg", "AtkB+", 0.5f, 5f)]
    [InlineData("Anky", "AtkB-", 0.5f, -5f)]
    [InlineData("Stego", "AtkB+", 0.5f, -2.5f)]
    [InlineData("Stego", "AtkB+", 0.91f, 0f)]
    public void ATailSwingTurnsTheBodyWhileItHurts(string species, string state, float time, float degrees)
    {
        Start(species);
        float yaw = Player.Yaw;
        StepIn(state, time);
        // Turn holds a heading, so it is compared with the yaw from before the swing by the
        // shortest angle between them.
        Assert.Equal(degrees, Angles.Delta(yaw, Player.anm.GetFloat(AnimParams.Turn)), 0.2f);
        Assert.Equal((degrees != 0f, true), (Player.onAttack, Player.onTailAttack));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(130f)]
    public void TheAimOfASwingIsTheSameOnAnyCompassHeading(float heading)
    {
        Start("Stego");
        Player.Node.EulerAngles = Vector3.Up * (heading + 40f);
        // Switched off so that it keeps the heading set on the next line and does not move by
        // itself during the step.
        Player.main.Enabled = false;
        Player.main.Node.EulerAngles = Vector3.Up * heading;
        Game.Play("steps 1");
        // The aim is the difference of the two headings, for example 170 - 130 = 40, so the
        // compass heading drops out.
        Assert.Equal(40f, Player.anm.GetFloat(SpeciesParams.Delta), 1f);
    }

    [Fact]
    public void BackingUpPushesInEveryLoop()
    {
        Start("Galli");
        // The long run-up takes the walk through several loops, so a push given only in the first
        // would have faded by the time the pace is measured.
        var pace = PaceHolding("Mouse1 S", runUpSeconds: 5f);
        Assert.Equal("Walk-", State);
        // A negative product with the forward direction means that the body really moves
        // backwards.
        Assert.InRange(Vector3.Dot(pace, Player.Node.Forward), -8f, -1f);
    }

    [Fact]
    public void AnAnimalKilledInMidJumpCanJumpAgain()
    {
        Start("Rap");
        Until("Space", () => !Player.isOnGround, 1f, "jump");
        // Health is emptied while the animal is off the ground, so death comes before the jump has
        // ended in the usual way.
        Player.health = 0f;
        Until("", () => Player.isDead, 5f, "die");
        Player.Revive();
        // Height is checked rather than the ground flag, so a mere loss of footing does not pass
        // for a jump.
        Until("Space", () => Player.Node.Position.Y > Plain + 1.5f, 6f, "jump again");
    }

    [Theory]
    [InlineData(2f, false)]
    [InlineData(25f, true)]
    public void ARunnerKeepsItsStrideOverASmallDrop(float height, bool falls)
    {
        Start("Rap");
        PaceHolding("W Shift");
        Player.Node.Position += Vector3.Up * height;
        // WaitUntil tells whether the run broke off within the second: a lift of 2 must not end
        // it, a lift of 25 must.
        Assert.Equal(falls, Game.WaitUntil(() => State != "Run", 1f));
    }

    [Theory]
    [InlineData("Baryonyx", true)]
    [InlineData("Spiny", true)]
    [InlineData("Sucho", true)]
    [InlineData("Sarco", false)]
    public void ABiteTakesAFishInReachAndSwallowsIt(string species, bool feeds)
    {
        Start(species);
        PutAt(40f, DeepZ);
        var pool = Node.Create("Pool");
        // The pool is centred on the head, so the fish are within reach of the bite wherever the
        // animal floats.
        pool.Position = Player.headPos;
        BoidManager.FishZone zone = new() { root = pool, fishCount = 3, boundsSize = new Vector3(8f) };
        pool.Add(new BoidManager { fishPrefab = new Template("Fish", _ => { }), zones = [zone] });

        Player.food = 50f;
        Until("Mouse0", () => State == "SwimEat", 3f, "catch a fish");
        // The caught fish hangs as a copy below the fish bone while it is being eaten.
        Assert.NotNull(Player.Node.FindBelow(SpeciesRules.FishBone)!.FindBelow("Fish(Clone)"));
        Until("", () => State != "SwimEat", 5f, "finish its fish");
        // Food starts at 50, so passing 55 means a real meal. Sarco catches and finishes its fish
        // as well but does not gain that much.
        Assert.Equal(feeds, Player.food > 55f);
    }

    [Theory]
    [InlineData("Allo", true)]
    [InlineData("Tric", false)]
    public void ASniffNeverHoldsUpTheLegs(string species, bool sniffsOnTheMove)
    {
        Start(species);
        Until("G", () => State == "Sniff", 0.2f, "sniff");
        // Both species must get moving within half a second of W. Only the state differs: Allo
        // goes on sniffing, while Tric drops the sniff for a walk.
        Assert.InRange(PaceHolding("W", runUpSeconds: 0.5f).Length(), 2f, 15f);
        Assert.Equal(sniffsOnTheMove ? "Sniff" : "Walk", State);
    }

    [Theory]
    [InlineData("Rap")]
    [InlineData("Tric")]
    [InlineData("Rexy")]
    [InlineData("Sarco")]
    public void AnAnimalThrownOnItsBackFindsItsFeet(string species)
    {
        Start(species);
        Player.Node.EulerAngles = new Vector3(0f, 0f, 170f);
        // The short settling time leaves the animal still falling on its back when the wait
        // begins.
        PutAt(Plain + 15f, 0f, settleSeconds: 0.2f);
        // An upward component of 0.95 allows a lean of about 18 degrees, enough for uneven
        // footing.
        Until("", () => Player.isOnGround && Player.Node.Up.Y > 0.95f, 6f, "right itself");
    }

    [Theory]
    [InlineData("Sarco")]
    [InlineData("Tric")]
    public void DrinkingInTheShallowsCountsWithOrWithoutADrinkingPose(string species)
    {
        Start(species);
        PutAt(Plain, ShoreZ);
        // Being in water and on the ground together is what marks the shallows.
        Until("S", () => Player.isOnWater && Player.isOnGround, 20f, "wade in");
        // Set only after wading in, so the rise beyond 55 comes from the drinking that follows.
        Player.water = 50f;
        Until("F", () => Player.water > 55f, 4f, "drink");
        Assert.True(Deeds.IsDrinking(Player), $"Drinking in {State} does not count.");
    }

    [Fact]
    public void TheWindFollowsAFlyersSpeedAndStopsOnTheGround()
    {
        Start("Quetz");
        var wind = Player.source[2];
        Until("W Space", () => Player.body.Velocity.Length() > 15f && State == "Flight", 6f, "gather speed");
        Assert.True(wind.IsPlaying);
        // Volume is speed / 40 / size: at size 1, a speed of 20 gives 0.5.
        Assert.Equal(Player.body.Velocity.Length() / 40f / Player.size, wind.Volume, 0.05f);
        Until("Ctrl", () => !Player.isOnLevitation, 10f, "land");
        Assert.False(wind.IsPlaying);
    }

    (GrabbingBiped Hunter, Creature Carrier) Stalk()
    {
        Start("Rap");
        var carrier = Spawn("Stego", new Vector3(0f, 0f, 14f));
        // The carrier stands side-on, and Turn is given the same heading so that the animation and
        // the body agree.
        carrier.Node.EulerAngles = Vector3.Up * 90f;
        carrier.anm.SetFloat(AnimParams.Turn, 90f);
        return ((GrabbingBiped)Player, carrier);
    }

    // A player's game writes none of the lines that a developer reads step by step.
    [Theory]
    [InlineData(LogLevel.Info, 0)]
    [InlineData(LogLevel.Trace, 50)]
    public void StepByStepLinesAreOnlyWrittenWhenTracing(LogLevel level, int leastPerSecond)
    {
        var log = new MemoryLog();
        using var game = new ScriptedGame(new PlaySettings { Stage = new StageOptions { Log = log, LogLevel = level } });
        game.Play("""
            start field Stego
            spawn Deinosuchus as other at 20 0 0
            hold W
            wait 1
            """);

        string[] lines = [.. log.Lines.Where(line => line.Level == LogLevel.Trace).Select(line => line.Message)];
        Assert.Equal(leastPerSecond > 0, lines.Any(line => line.StartsWith("Angle between player forward and camera forward = ")));
        Assert.Equal(leastPerSecond > 0, lines.Any(line => line.Contains("turns its head by")));
        // At Info none of the three kinds of line may appear. These checks carry that case, since
        // the count below has a lower bound of 0 there.
        Assert.Equal(leastPerSecond > 0, lines.Any(line => line.Contains("goes into Steg|Walk")));
        Assert.InRange(lines.Length, leastPerSecond, int.MaxValue);
    }
}
