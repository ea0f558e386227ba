/*
 * Presses keys on the stage's input, runs the simulation and reads the animator parameters,
 * velocity and stats that result. The constructor runs before each case, so every test begins with
 * a live player that has had 50 steps to settle. Step counts and frame lengths are part of the
 * expectations: a change in the step rate would shift them.
 */
using Verdanholm.Engine.Input;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Tests.Creatures;

public sealed class ControlTests : Paddock
{
    public ControlTests()
    {
        Player.Alive = true;
        Step(50);
    }

    /// <summary>
    /// Move is the gait and turn the heading, with 0 ahead, -90 for A, 90 for D and 180 for S.
    /// Holding Mouse1 keeps the heading at 0, so S and D become the moves -1 and -10. Shift speeds
    /// a walker from 1 to 2 but slows a flyer from 2 to 1. "tired" has stamina 5 against 5.01 for
    /// the others, and at exactly 5 Shift no longer helps. Space lifts a jumper to 3 and leaves a
    /// walker at 1.
    /// </summary>
    [Theory]
    [InlineData("walker", "W", 1, 0f)]
    [InlineData("walker", "A Shift", 2, -90f)]
    [InlineData("tired", "S Shift", 1, 180f)]
    [InlineData("walker", "S Mouse1", -1, 0f)]
    [InlineData("walker", "D Mouse1", -10, 0f)]
    [InlineData("walker", "D Space", 1, 90f)]
    [InlineData("jumper", "D Space", 3, 0f)]
    [InlineData("flyer", "W", 2, 0f)]
    [InlineData("flyer", "W Shift", 1, 0f)]
    [InlineData("flyer", "W Mouse1", 3, 0f)]
    [InlineData("flyer", "Ctrl", 0, 0f)]
    [InlineData("swimmer", "W Shift", 2, 0f)]
    [InlineData("swimmer", "Ctrl", 1, 0f)]
    public void KeysBecomeAGaitAndAHeading(string kind, string keys, int move, float turn)
    {
        (Player.canJump, Player.canFly, Player.canSwim) = (kind == "jumper", kind == "flyer", kind == "swimmer");
        // Flyers and swimmers are taken off the ground, so that the keys act as they do in air or
        // water.
        Player.isOnGround = kind is not ("flyer" or "swimmer");
        (Player.stamina, Player.loop) = (kind == "tired" ? 5f : 5.01f, 0);
        foreach (string key in keys.Split(' '))
            Stage.Input.SetKey(Enum.Parse<Key>(key), true);

        Step();

        Assert.Equal(move, Player.anm.GetInt(AnimParams.Move));
        // Compared around the circle, so that 180 and -180 count as the same heading.
        Assert.Equal(0f, Angles.Delta(turn, Player.anm.GetFloat(AnimParams.Turn)), 0.01f);
    }

    [Fact]
    public void ItTurnsToItsHeadingAndCruisesOnTheGround()
    {
        Stage.Input.SetKey(Key.D, true);
        Step(300);
        // The speed has levelled out at 0.23 × 50 = 11.5, within 0.1.
        Assert.Equal(0.23f * 50f, Player.body.Velocity.X, 0.1f);
        Assert.Equal(Ground, Player.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void ASwimmerFloatsUntilItsStaminaRunsOut()
    {
        Player.Node.Position = new Vector3(-200f, 55f, 0f);
        Step(200);
        Assert.True(Player.isOnWater);
        Assert.Equal(55f, Player.body.WorldCentreOfMass.Y, 0.2f);

        // The same animal in the same place, now without stamina: 400 steps are enough for its
        // head to go under.
        Player.stamina = 0f;
        Step(400);
        Assert.True(Player.isHeadUnderWater);
    }

    [Theory]
    [InlineData(15f)]
    [InlineData(144f)]
    public void AMealTakesAsLongAtAnyFrameRate(float framesPerSecond)
    {
        ServeMeat();
        Player.food = 10f;
        Stage.Input.SetKey(Controls.Feed, true);
        // As many ticks as there are frames in a second, so both rows simulate one second. Food
        // gained per frame instead of per time would differ 144 / 15 = 9.6 times between them.
        for (int frame = 0; frame < framesPerSecond; frame++)
            Stage.Tick(1f / framesPerSecond);

        Assert.Equal(10f + 50f * Player.statSpeed, Player.food, 0.1f);
        Assert.Equal((StandIn.Eat, "Food"), (Player.anm.GetInt(AnimParams.Idle), Player.behavior));
    }

    // The marker lies at the middle of the body: a head at one end of a long kill is at the meal too, and so is an animal
    // that stands beside its kill with its head turned away. Reach is 1.4 half lengths.
    [Theory]
    [InlineData(1f, 1.4f, 0.5f, 0f, true)]
    [InlineData(1f, 1.4f, 0.5f, 90f, false)]
    [InlineData(0f, -1.2f, 0f, 90f, true)]
    [InlineData(0f, -1.6f, 0f, 90f, false)]
    public void AKillIsInReachWhereverTheHeadOrTheBodyMeetsIt(float fromHead, float reaches, float corpseLengths, float crosswise, bool inReach)
    {
        var corpse = Wild();
        // The measuring starts beneath the head at 1 and at the body at 0, level with the body in
        // both. In the first two rows the corpse's middle lies beyond 1.4 of the player's lengths,
        // by half of its own: lying along the line it is in reach, turned 90 degrees it is not.
        // The last two rows place it behind the body, where 1.2 is within reach and 1.6 is not.
        var start = Vector3.Lerp(Player.Node.Position, Player.Head!.Position with { Y = Player.Node.Position.Y }, fromHead);
        corpse.Node.Position = start + Player.Node.Forward * (reaches * Player.boxscale.Z + corpseLengths * corpse.boxscale.Z);
        corpse.Node.Rotation = Quaternion.Euler(0f, crosswise, 0f);
        corpse.CreateCarcuss();
        Assert.Equal(inReach, Player.FindPlayerFood());
    }

    [Fact]
    public void AGrazerWillNotEatMeat()
    {
        ServeMeat();
        (Player.herbivorous, Player.food) = (true, 10f);
        Stage.Input.SetKey(Controls.Feed, true);
        Step();
        // The meat lies where the meal test finds it, so it is the diet that leaves food at 10 and
        // brings up the message.
        Assert.Equal((10f, Manager.NothingToFeedOn), (Player.food, Manager.message));
    }

    [Fact]
    public void ASniffFindsTheScentOnceAndThenCoolsDown()
    {
        int scents = 0;
        Creature.OnDetectYourDeit.Add(_ => scents++);
        Player.sniffCooldown = 3f;
        Stage.Input.SetKey(Controls.Sniff, true);

        // The key stays down for 240 steps, yet the scent is raised once: not by step 70, but by
        // the end. After the release, 20 more steps give the nose back.
        Step(70);
        Assert.Equal(0, scents);
        Step(170);
        Assert.Equal((1, false), (scents, Player.canSniff));
        Stage.Input.SetKey(Controls.Sniff, false);
        Step(20);
        Assert.True(Player.canSniff);
    }

    [Fact]
    public void ARevivalDuringTheCoolDownGivesTheNoseBack()
    {
        Stage.Input.Tap(Controls.Sniff);
        Step(200);
        Assert.False(Player.canSniff);

        Player.Node.ActiveSelf = false;
        Player.Revive();
        Player.Node.ActiveSelf = true;

        // No step has run since the nose was still out of use, so the cool-down cannot simply have
        // ended by itself.
        Assert.True(Player.canSniff);
    }

    [Fact]
    public void FacingWestItStillGlancesAbout()
    {
        Stage.Input.SetKey(Key.A, true);
        Step(300);
        Stage.Input.SetKey(Key.A, false);
        Step(1000);
        Assert.NotEqual((0, 0), (Player.rndX, Player.rndY));
        // A glance may go sideways, up or down, so the two angles are added without their signs.
        Assert.True(MathF.Abs(Player.headX) + MathF.Abs(Player.headY) > 0.5f);
    }

    void ServeMeat()
    {
        var corpse = Wild();
        // Five units along the world's forward axis, whichever way the player faces; the carcass
        // is made after the move.
        corpse.Node.Position = Player.Node.Position + Vector3.Forward * 5f;
        corpse.CreateCarcuss();
    }
}
