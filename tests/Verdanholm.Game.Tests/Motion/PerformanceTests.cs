/*
 * Poses animals without running the game: a Physique and a Take make a Performance, and At gives
 * the pose at a time from 0 to 1. The tests check that loops close, mouths reach the ground,
 * bodies lie down, wings fold, and feet and jaws meet on the frames asked for. Most go over a
 * whole set of bodies, so a failure message names the animal. Limits are mainly fractions of a
 * body's own size.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Motion;
using Verdanholm.Content.Motion.Acting;
using Verdanholm.Content.Motion.Controllers;
using Verdanholm.Content.Motion.Puppetry;
using Verdanholm.Game.Species;

namespace Verdanholm.Game.Tests.Motion;

/// <summary>The generator by itself, over every animal.</summary>
public sealed class PerformanceTests
{
    /// <summary>
    /// Breeds that share an animal would give the same test again, so the first of each is taken.
    /// The bodies are built once and shared by the tests.
    /// </summary>
    static readonly Physique[] Bodies = [.. Roster.All.DistinctBy(breed => breed.Animal).Select(breed => new Physique(breed))];

    static IEnumerable<Physique> Walkers => Bodies.Where(body => !body.IsAquatic);

    [Fact]
    public void WhatLoopsEndsAsItBegan()
    {
        // Covers every act, and every gesture on a standing body. The acts are given a force and
        // the gestures two beats.
        Take[] takes =
        [
            .. Enum.GetValues<Act>().Select(act => new Take(act) { Force = 40f }),
            .. Enum.GetValues<Gesture>().Select(gesture => new Take(Act.Stand, gesture) { Beats = [2, 9] }),
        ];
        // One body for each pairing of plan and gait is enough here, which keeps the number of
        // performances down.
        foreach (var body in Bodies.DistinctBy(body => (body.Plan, body.Animal.Gait)))
        {
            // A take that does not loop, and so may end in another pose than it began, is passed
            // over.
            foreach (var take in takes.Where(take => new Performance(body, take).Loops))
            {
                var performance = new Performance(body, take);
                // The average distance between where a joint is at the start and at the end. For a
                // body 10 units long it must stay under 0.02, too little to be seen as a jerk.
                float jump = performance.At(0f).Positions.Zip(performance.At(1f).Positions, Vector3.Distance).Sum() / body.Joints.Count;
                Assert.True(jump < body.Length * 0.002f, $"{body.Animal.Name}: {take.Act} with {take.Gesture} jumps by {jump}.");
            }
        }
    }

    [Fact]
    public void EveryMouthReachesItsFoodAndDrink() => Assert.All(Walkers, body =>
    {
        foreach (var gesture in new[] { Gesture.Eat, Gesture.Drink })
        {
            // Carry moves the snout along with the head joint, which gives its height over ground
            // at 0. It may reach a tenth of the body's height below that or stay a fifth above:
            // for a body 3 high, from -0.3 to 0.6.
            float snout = new Performance(body, new Take(Act.Stand, gesture)).At(0f).Carry(body.Head, body.Skeleton.Snout).Y;
            Assert.True(snout > -0.1f * body.Height && snout < 0.2f * body.Height, $"{body.Animal.Name}: {gesture} at {snout}.");
        }
    });

    [Theory]
    [InlineData(Act.Sleep)]
    [InlineData(Act.Die)]
    public void TheSleepingAndTheDeadLieOnTheGround(Act act) => Assert.All(Walkers, body =>
    {
        // Read at the end of the take, when the animal has finished lying down.
        var pose = new Performance(body, new Take(act)).At(1f);
        foreach (int joint in body.Tail.TakeLast(1).Concat([Physique.Root, body.Head]))
        {
            float height = pose.Positions[joint].Y;
            // Joints run through the middle of the body, so one that lies on the ground is still
            // about half its thickness above it. The larger half is used because the body may lie
            // on its side.
            float girth = MathF.Max(body.Joints[joint].HalfWidth, body.Joints[joint].HalfHeight);
            Assert.True(height > 0f && height < girth + 0.3f * body.Height, $"{body.Animal.Name}: {body.Joints[joint].Name} at {height}.");
        }
    });

    // On the ground a pterosaur's wing finger lies folded along its arm: its tip keeps within the body's length, beside it.
    [Theory]
    [InlineData(Act.Stand)]
    [InlineData(Act.Walk)]
    public void AFlyerOnTheGroundKeepsItsFoldedWingsToItsBody(Act act) => Assert.All(Bodies.Where(body => body.Plan == BodyPlan.Flyer), body =>
    {
        var performance = new Performance(body, new Take(act) { Force = 40f });
        foreach (float time in new[] { 0f, 0.25f, 0.5f, 0.75f })
        {
            var pose = performance.At(time);
            // Animals face +Z, so a wing tip with a greater Z than the tail's tip is ahead of it.
            float tail = pose.Carry(body.Tail[^1], body.Skeleton.TailTip).Z;
            foreach (var wing in body.Legs.Where(leg => leg.IsWing))
            {
                var tip = pose.Positions[body.Skeleton.IndexOf(wing.Prefix + "WingTip")];
                Assert.True(tip.Z > tail, $"{body.Animal.Name}: a wing tip trails {tail - tip.Z} behind the tail at {time}.");
                Assert.True(MathF.Abs(tip.X) < body.Length * 0.5f, $"{body.Animal.Name}: a wing tip sticks out {tip.X} to the side at {time}.");
            }
        }
    });

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void FeetLandAndJawsShutOnTheFramesThatTheRulesSound(int frame)
    {
        var body = new Physique(Roster.Of("Allo"));
        // Turns the frame into a share of the whole take, which is the time that At expects.
        float at = frame / Take.LastFrame;

        var walk = new Performance(body, new Take(Act.Walk) { Force = 50f, Steps = [frame] });
        var foot = body.Legs[1];
        // Shortly before the landing the foot must still be clearly in the air; without this, a
        // foot that never left the ground would pass the next check.
        Assert.True(walk.At(at - 0.08f).Positions[foot.Digits[0]].Y > foot.Home.Y + 0.1f);
        Assert.Equal(foot.Home.Y, walk.At(at).Positions[foot.Digits[0]].Y, 0.02f);

        var bite = new Performance(body, new Take(Act.Stand, Gesture.Bite) { Beats = [frame] });
        // Jaws that stayed shut throughout would pass the check at the beat, so they must first be
        // seen wide open at 70 per cent of the way there.
        Assert.InRange(bite.At(at * 0.7f).Gape, 30f, 60f);
        Assert.InRange(bite.At(at).Gape, 0f, 3f);
    }

    // Two legs take turns; four walk one foot at a time, left hind, left fore, right hind, right fore, a quarter apart.
    [Theory]
    [InlineData("Rap", "Walk", new[] { 0f, 0.5f })]
    [InlineData("Rap", "Run", new[] { 0f, 0.5f })]
    [InlineData("Rexy", "Walk", new[] { 0f, 0.5f })]
    [InlineData("Comp", "Run", new[] { 0f, 0.5f })]
    [InlineData("Tric", "Walk", new[] { 0f, 0.5f, 0.25f, 0.75f })]
    [InlineData("Proto", "Walk", new[] { 0f, 0.5f, 0.25f, 0.75f })]
    public void FeetComeDownInTurnOnTheFramesThatTheRulesSound(string species, string state, float[] phases)
    {
        const int samples = 300;
        var (body, rules) = (new Physique(Roster.Of(species)), SpeciesKind.Of(species).Rules);
        // The take is made from the species' own rules, so its Steps are the frames that those
        // rules give, and the last check compares the landings with them.
        var take = Takes.For(new Role(state, state == "Run" ? Act.Run : Act.Walk), rules);
        var walk = new Performance(body, take);

        // Legs run left hind, right hind, then left fore and right fore; each lands once a cycle.
        float[] landings = [.. body.Legs.OrderBy(leg => leg.IsFore).ThenBy(leg => leg.Side).Select(leg =>
        {
            bool Down(int i) => walk.At((float)i / samples).Positions[leg.Digits[0]].Y < leg.Home.Y + leg.Length * 0.01f;
            // A landing is a sample that is down after one that is not. The remainder lets sample
            // 0 look back to sample 299, so a landing at the seam of the cycle is found too.
            // Single fails for a foot that lands twice or not at all.
            return Assert.Single(Enumerable.Range(0, samples), i => Down(i) && !Down((i + samples - 1) % samples)) / (float)samples;
        })];

        // Compares times on a circle. The added half moves a perfect match to 0.5, away from the
        // wrap: landings at 0.9 and 0.4 with a phase of 0.5 give -0.5, which repeats to 0.5. A
        // twentieth of a cycle either way is allowed.
        Assert.All(landings.Zip(phases), pair => Assert.InRange(Scalar.Repeat(pair.First - landings[0] - pair.Second + 0.5f, 1f), 0.45f, 0.55f));
        // Each frame in the rules must have some foot landing within one frame of it, or the
        // footstep would be heard at the wrong moment.
        Assert.All(take.Steps, frame => Assert.Contains(landings, landing => MathF.Abs(landing * Take.LastFrame - frame) <= 1f));
    }
}
