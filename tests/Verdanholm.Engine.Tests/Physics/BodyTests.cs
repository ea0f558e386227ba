/*
 * Balls and fixed shapes are stepped through the simulation, and where they end up or what they
 * report is compared with values worked out by hand. The helpers Ball, Place, Ramp, Step and
 * AssertNear come from the fixture. A step lasts 0.02 seconds and a ball has a radius of 1, which
 * the expected numbers rest on. Ear collects contact and trigger reports as text, so that a test
 * can compare their order as well as their content.
 */
using Verdanholm.Engine.Physics;

namespace Verdanholm.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsFixture
{
    [Theory]
    [InlineData(4f, Locks.None, 2.76f)]
    [InlineData(60f, Locks.None, 0f)]
    [InlineData(4f, Locks.PositionX, 0f)]
    public void DragActsAfterTheStepsPushes(float drag, Locks locks, float expectedSpeed)
    {
        var body = Ball("ball", Vector3.Zero);
        (body.Drag, body.Locks, body.Mass) = (drag, locks, 7f);
        // In one step this adds 50 * 0.02 = 1 to the speed of 2. Drag 4 then leaves 3 * (1 - 4 *
        // 0.02) = 2.76; drag 60 would turn the speed round and has to stop at 0. The mass of 7
        // plays no part.
        body.AddAcceleration(Vector3.Right * 50f);
        body.AddVelocity(Vector3.Right * 2f);

        Step();
        AssertNear(Vector3.Right * expectedSpeed, body.Velocity, 1e-4f);

        // What is drawn trails the simulation by a step.
        body.Sleep();
        Step();
        AssertNear(Vector3.Right * expectedSpeed * GameTime.NominalStep, body.Node.Position, 1e-4f);
    }

    [Theory]
    [InlineData(false, 11f)]
    [InlineData(true, 14f)]
    public void AFallingBodyComesToRest(bool onCrate, float height)
    {
        Ramp();
        // The crate's top is at 13, so a ball rests on it at 14; with the collider disabled the
        // ball falls on to the ground at 10 and rests at 11.
        Place("crate", new Vector3(-20f, 12f, 3f), Solid.Box(Vector3.Zero, new Vector3(9f, 2f, 9f))).Enabled = onCrate;
        var body = Ball("ball", new Vector3(-20f, 30f, 3f));
        body.UsesGravity = true;

        Step(200);

        AssertNear(new Vector3(-20f, height, 3f), body.Node.Position, 0.1f);
    }

    [Fact]
    public void ABodySlidesRoundATrunk()
    {
        // The trunk stands 0.3 to the right of the ball's path, so the ball is turned off to the
        // left instead of stopping dead against it.
        Node.Create("Trees").Add(new SceneryCollider([Solid.Capsule(new Vector3(0.3f, -5f, 5f), new Vector3(0.3f, 5f, 5f), 1f)]));
        var body = Ball("ball", Vector3.Zero);
        body.Drag = 4f;
        for (int step = 0; step < 200; step++)
        {
            body.AddAcceleration(Vector3.Forward * 20f);
            Step();
            // The radii add up to 2, and the ball may sink in by no more than 0.15 at any step.
            Assert.True(Vector2.Distance(body.Node.Position.XZ, new Vector2(0.3f, 5f)) > 1.85f);
        }

        Assert.True(body.Node.Position is { X: < -1.5f, Z: > 8f });
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 1.25f)]
    [InlineData(5f, 2f)]
    public void OverlappingBodiesPartNoFasterThanAllowed(float speed, float expectedGap)
    {
        var (left, right) = (Ball("left", Vector3.Zero), Ball("right", Vector3.Right));
        left.MaxDepenetrationSpeed = speed;

        // Positions trail by a step, so 51 steps show one second of parting: 0.25 a second widens
        // the gap from 1 to 1.25, and speed 5 stops at 2, where the balls just touch.
        Step(51);

        Assert.Equal(expectedGap, right.Node.Position.X - left.Node.Position.X, 0.03f);
    }

    [Fact]
    public void ABodyThatMayOnlyRiseIsNotShotUpByAShoveFromTheSide()
    {
        // The walker comes in 0.05 lower, so its push points slightly upwards, the one direction
        // in which the sleeper is free to move.
        var (sleeper, walker) = (Ball("sleeper", Vector3.Zero), Ball("walker", new Vector3(-3f, -0.05f, 0f)));
        sleeper.Locks = Locks.PositionX | Locks.PositionZ | Locks.Rotation;
        (walker.Locks, walker.Velocity) = (Locks.PositionY, Vector3.Right * 20f);

        Step(20);

        AssertNear(Vector3.Zero, sleeper.Node.Position);
    }

    [Fact]
    public void BothSidesHearOfAColliderThatFollowsABone()
    {
        var (hunter, prey) = (Ball("hunter", Vector3.Zero), Ball("prey", Vector3.Forward * 5f));
        (hunter.Locks, prey.Locks) = (Locks.Position | Locks.Rotation, Locks.Position | Locks.Rotation);
        var jaw = hunter.Node.AddChild("jaw").Add(new ShapeCollider(Solid.Sphere(Vector3.Zero, 0.5f)));
        var (hunterHeard, preyHeard) = (hunter.Node.Add<Ear>().Heard, prey.Node.Add<Ear>().Heard);

        // The jaw now reaches to 4.1 and the prey begins at 4, so they overlap by 0.1 until the
        // jaw is drawn back.
        jaw.Node.LocalPosition = Vector3.Forward * 3.6f;
        Step(2);
        jaw.Node.LocalPosition = Vector3.Zero;
        Step(2);

        // The normal points the way the hearer is pushed, so the two sides hear opposite signs,
        // and the hunter's body hears for the jaw on its child node.
        Assert.Equal(["jaw pushes 1", "jaw pushes 1", "jaw ends"], preyHeard);
        Assert.Equal(["prey pushes -1", "prey pushes -1", "prey ends"], hunterHeard);
        Assert.Same(hunter.Node, jaw.Owner);
    }

    [Fact]
    public void ATriggerReportsAPassingBodyAndDoesNotSlowIt()
    {
        var zone = Place("zone", Vector3.Forward * 3f, Solid.Box(Vector3.Zero, Vector3.One));
        zone.IsTrigger = true;
        var body = Ball("ball", Vector3.Zero);
        var (zoneHeard, bodyHeard) = (zone.Node.Add<Ear>().Heard, body.Node.Add<Ear>().Heard);
        body.Velocity = Vector3.Forward * 50f;

        // The ball moves 1 a step and touches the zone while its centre is between 1.5 and 4.5: it
        // enters at 2, stays at 3 and 4, and leaves at 5.
        Step(8);

        Assert.Equal(["ball enters", "ball stays", "ball stays", "ball leaves"], zoneHeard);
        Assert.Equal(["zone enters", "zone stays", "zone stays", "zone leaves"], bodyHeard);
        Assert.Equal(50f, body.Velocity.Z);
    }

    [Fact]
    public void OneBodysContactNeverActsOnAnother()
    {
        Ramp();
        // The balls are 3 apart and 2 wide, so they do not touch one another, and their different
        // heights make them land at different times.
        var balls = Enumerable.Range(0, 12).Select(i => Ball("ball", new Vector3(-40f + 3f * i, 24f - i, 0f))).ToList();
        balls.ForEach(ball => ball.UsesGravity = true);

        Step(150);

        Assert.All(balls, ball => Assert.Equal(11f, ball.Node.Position.Y, 0.05f));
    }

    [Fact]
    public void AJostlingCrowdAllocatesNothing()
    {
        Ramp();
        var crowd = Enumerable.Range(0, 30).Select(_ => Ball("ball", new Vector3(-20f, 15f, 0f) + Stage.Dice.InUnitSphere() * 3f)).ToList();
        void Jostle(int steps)
        {
            for (int step = 0; step < steps; step++, Step())
            {
                foreach (var ball in crowd)
                    ball.AddAcceleration(new Vector3(-20f, 10f, 0f) - ball.Node.Position);
            }
        }

        // The long first run lets pools grow and the crowd settle before anything is measured.
        Jostle(600);

        // A pool that grows once, or the runtime swapping in a faster build of a method, is not a cost of every step:
        // only what each of three runs allocates is.
        long least = long.MaxValue;
        for (int run = 0; run < 3; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Jostle(100);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // Over 100 steps this leaves about ten bytes a step, less than a single small object in
        // each would take.
        Assert.InRange(least, 0, 1024);
    }

    sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// The normal is rounded to a whole number, so small errors in direction do not change the
        /// text.
        /// </summary>
        public void OnContact(in Contact contact) => Heard.Add($"{contact.Other.Name} pushes {contact.Normal.Z:0}");

        public void OnContactEnd(Collider other) => Heard.Add($"{other.Name} ends");

        public void OnTriggerEnter(Collider other) => Heard.Add($"{other.Name} enters");

        public void OnTriggerStay(Collider other) => Heard.Add($"{other.Name} stays");

        public void OnTriggerExit(Collider other) => Heard.Add($"{other.Name} leaves");
    }
}
