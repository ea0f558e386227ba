/*
 * Runs whole animals in the game and measures the pose that results: feet on flat and sloping
 * ground, flight over a cliff, eyes, head turns and whether attacks land. Most tests start a
 * species, set the ground or the prey, hold keys until something happens or for a number of steps,
 * and read bones, health or state. SoleHeights and PlantedSpeeds advance the game as they are
 * enumerated, so every pass over them plays further steps. Limits are mostly fractions of the leg
 * or of the pace, which lets one number serve large and small species.
 */
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Motion.Puppetry;
using Verdanholm.Content.Motion.Rigging;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Tests.Species;

namespace Verdanholm.Game.Tests.Motion;

/// <summary>The clips and rigs as they come out once the rules' forces, bone turns and foot placement have had their say.</summary>
public sealed class LiveMotionTests : Outing
{
    [Theory]
    [InlineData("Allo")]
    [InlineData("Cerato")]
    [InlineData("Rexy")]
    [InlineData("Carn")]
    [InlineData("Bary")]
    [InlineData("Rex")]
    [InlineData("Spino")]
    [InlineData("Deino")]
    [InlineData("Comp")]
    [InlineData("Dilo")]
    [InlineData("Ovi")]
    [InlineData("Rap")]
    [InlineData("Tric")]
    [InlineData("Styra")]
    [InlineData("Proto")]
    [InlineData("Parasaura")]
    [InlineData("Stego")]
    [InlineData("Brach")]
    [InlineData("Sarco")]
    [InlineData("Quetz")]
    [InlineData("Dimo")]
    public void PlantedFeetDoNotSkate(string species)
    {
        Start(species);
        foreach (string keys in new[] { "W", "W Shift" })
        {
            float speed = PaceHolding(keys).Length();
            foreach (var leg in Rig.Of(species).Body.Legs)
            {
                // Put into an array at once, because enumerating again for the count, the average
                // and the message would play the game on and measure other steps. The plane's
                // constant is minus the ground's height, so distances to it are heights above
                // Plain.
                float[] slips = [.. PlantedSpeeds(leg, new Plane(Vector3.Up, -Plain))];
                // Guards the average below: a foot that hardly ever came down would leave too few
                // steps to judge by.
                Assert.True(slips.Length >= 8, $"Holding [{keys}], a foot is down for only {slips.Length} steps.");
                Assert.True(slips.Average() < 0.15f * speed, $"Holding [{keys}], a foot slides at {slips.Average()} of {speed}.");
            }
        }
    }

    // Across the slope, then down it and up it.
    [Theory]
    [InlineData("Rap", 0f, 20f)]
    [InlineData("Rexy", 0f, 20f)]
    [InlineData("Tric", 0f, 20f)]
    [InlineData("Brach", 0f, 20f)]
    [InlineData("Rexy", 20f, 0f)]
    [InlineData("Rexy", -20f, 0f)]
    [InlineData("Dilo", 20f, 0f)]
    [InlineData("Styra", -20f, 0f)]
    public void OnASlopeFeetNeitherDragNorFloatNorSink(string species, float pitch, float roll)
    {
        Start(species);
        var tilt = new Vector3(pitch, 0f, roll);
        var (brow, up) = (BuildBrow(tilt), Quaternion.Euler(tilt) * Vector3.Up);
        // Thirty units beyond the brow, so that the animal walks on the slope itself and not on
        // the edge.
        PutAt(brow.Y, brow.Z + 30f);
        float speed = PaceHolding("W").Length();
        // The plane passes through the brow and its normal is the tilted up direction, so heights
        // are measured square to the slope and not straight up.
        var slope = new Plane(up, -Vector3.Dot(up, brow));

        Assert.All(Rig.Of(species).Body.Legs, leg =>
        {
            // More sliding is allowed here than on the flat, a quarter of the pace against 0.15.
            Assert.InRange(PlantedSpeeds(leg, slope).Average(), 0f, 0.25f * speed);

            // Each footfall meets the ground: a sole that never comes within a fiftieth of a leg of it floats, and one that goes
            // deeper has sunk in.
            Assert.InRange(SoleHeights(leg, slope).Min(), -0.02f * leg.Length, 0.02f * leg.Length);
        });
    }

    [Theory]
    [InlineData(25f, false)]
    [InlineData(85f, true)]
    public void ARunningFlyerOnlyTakesToItsWingsOverACliff(float degreesDown, bool flies)
    {
        Start("Quetz");
        var brow = BuildBrow(Vector3.Right * degreesDown);
        // Starts 40 units before the brow and runs to within 5 of it, so the flyer comes to the
        // edge at speed. It then has two seconds to start gliding: over 85 degrees it must, over
        // 25 it must not.
        PutAt(brow.Y, brow.Z - 40f);
        Until("W Shift", () => Player.Node.Position.Z > brow.Z - 5f, 4f, "reach the brow");

        Assert.Equal(flies, Game.WaitUntil(() => State == "Glide", 2f));
    }

    [Fact]
    public void EyesShutInSleepAndDeathAndOpenAgain()
    {
        Start("Rap");
        // Picks body texture 2 and eyes 5, which is why the shut eyes are looked up at 2 and the
        // open ones at 5. Both are compared with the texture in material slot 1.
        Player.SetMaterials(2, 5);
        bool Shut() => Player.rend[0].Materials[1].MainTexture == Rig.Of("Rap").Breed.Model.ShutEyes[2];
        bool Open() => Player.rend[0].Materials[1].MainTexture == Player.eyes[5];

        Until(Controls.Sleep.ToString(), Shut, 4f, "shut its eyes");
        Until("W", Open, 1f, "open its eyes");
        Player.health = 0f;
        Until("", Shut, 4f, "die with its eyes shut");
        Player.Revive();
        Until("", Open, 1f, "come round");
    }

    // One of each way in which the species orient their necks.
    [Theory]
    [InlineData("Allo")]
    [InlineData("Baryonyx")]
    [InlineData("Carn")]
    [InlineData("Rap")]
    [InlineData("Deino")]
    [InlineData("Pachy")]
    [InlineData("Tric")]
    [InlineData("Stego")]
    [InlineData("Para")]
    [InlineData("Brach")]
    [InlineData("Deinosuchus")]
    [InlineData("Sarco")]
    [InlineData("Quetz")]
    public void TheHeadTurnsTheWayThePlayerMovesIt(string species)
    {
        Start(species);
        // Stops the animation, so that a change in the snout's direction comes from the look and
        // not from the clip.
        Player.anm.Speed = 0f;
        var body = Rig.Of(species).Body;
        // The skin matrix carries the snout from the model's rest pose to where it is now; taking
        // away the head's position leaves the direction in which the head points.
        Vector3 Snout() => Vector3.Transform(body.Skeleton.Snout, Player.rend[0].SkinMatrix(body.Head)) - Player.Head!.Position;
        Vector3 Looking(float right, float up)
        {
            Game.Play($"hold Mouse2\naxis MouseX {right}\naxis MouseY {up}\nwait 1");
            return Snout().Normalized;
        }

        // Both directions have length 1, so their X values differ by at most 2. A head that turns
        // 30 degrees to each side gives 0.5 and -0.5, the least that passes.
        Assert.InRange(Looking(1f, 0f).X - Looking(-1f, 0f).X, 1f, 2f);
        Assert.InRange(Looking(0f, 1f).Y - Looking(0f, -1f).Y, 0.4f, 2f);
    }

    [Theory]
    [InlineData("Rap", "Comp")]
    [InlineData("Rap", "Rexy")]
    [InlineData("Dilo", "Rap")]
    [InlineData("Pachy", "Rap")]
    [InlineData("Rexy", "Rap")]
    [InlineData("Carno", "Tric")]
    [InlineData("Tric", "Comp")]
    [InlineData("Sarco", "Rexy")]
    [InlineData("Tapejara", "Rap")]
    public void AnAttackLandsOnWhatStandsInItsWay(string attacker, string victim)
    {
        Start(attacker);
        var prey = Spawn(victim, Vector3.Forward * (Player.boxscale.Z + 4f));
        // Stands the victim side-on to the attacker, which comes along +Z.
        prey.Node.Rotation = Quaternion.Euler(0f, 90f, 0f);
        prey.anm.SetFloat(AnimParams.Turn, 90f);

        Until("W Mouse0", () => prey.health < prey.StartingHealth, 1.5f, $"hurt the {victim}");
    }

    [Theory]
    [InlineData("Rap")]
    [InlineData("Allo")]
    [InlineData("Carno")]
    [InlineData("Spiny")]
    public void ABiteAtARunDoesNotPassOverSmallPrey(string attacker)
    {
        Start(attacker);
        // The prey stands 0.8 to the side of the attacker's line and low to the ground, so a bite
        // that goes straight ahead at the attacker's own height could miss it.
        var prey = Spawn("Comp", new Vector3(0.8f, 0f, Player.boxscale.Z + 8f));
        prey.Face(90f);

        Until("W Shift Mouse0", () => prey.health < prey.StartingHealth, 3f, "hurt its prey");
    }

    [Theory]
    [InlineData("Rexy")]
    [InlineData("Brach")]
    [InlineData("Arge")]
    public void ARaptorThatChargesAGiantGetsAHold(string giant)
    {
        Start("Rap");
        Spawn(giant, Vector3.Forward * 22f).Face(90f);

        // The charge starts 22 units away, and what is awaited is the grab itself, not a loss of
        // health.
        Until("W Shift Mouse0", () => Player.onGrabAttack, 4f, "get a hold");
    }

    [Fact]
    public void NothingThatCanBeLockedOnToIsOutOfTheCamerasRange()
    {
        const float lockReach = 3.5f, lockRange = 70f;
        // Adds 3.5 times half the mesh's length to the camera's distance. With the camera at 20,
        // half a length of up to about 14.2 keeps the sum within 70. A new species that is too
        // long, or has its camera too far back, fails here.
        Assert.All(SpeciesCatalogue.Entries, entry => Assert.InRange(
            entry.cameraZ + lockReach * Rig.Of(SpeciesCatalogue.ClassOf(entry.dino)).Breed.Model.Mesh.Bounds.Extents.Z, 0f, lockRange));
    }

    /// <summary>How high the sole stands over the ground in each of the next steps.</summary>
    IEnumerable<float> SoleHeights(LimbBuild leg, Plane ground)
    {
        const int steps = 100;
        // The first digit's bone stands for the whole foot. Its rest height is taken off below, so
        // 0 means that the sole just touches the ground.
        var foot = Player.rend[0].Bones[leg.Digits[0]];
        for (int i = 0; i < steps; i++)
        {
            Game.Frame(GameTime.NominalStep);
            yield return Plane.DotCoordinate(ground, foot.Position) - leg.Home.Y;
        }
    }

    /// <summary>The foot's speed over the ground, in each of the next steps that it begins and ends down.</summary>
    IEnumerable<float> PlantedSpeeds(LimbBuild leg, Plane ground)
    {
        const int steps = 100;
        var foot = Player.rend[0].Bones[leg.Digits[0]];
        // Down means within a fortieth of the leg's length above the rest height: for a leg of 2
        // units, 0.05.
        float down = leg.Home.Y + leg.Length * 0.025f;
        for (int i = 0; i < steps; i++)
        {
            var before = foot.Position;
            Game.Frame(GameTime.NominalStep);
            // Steps in which the foot lands or lifts are left out, since its swing through the air
            // would count as sliding.
            if (Plane.DotCoordinate(ground, before) < down && Plane.DotCoordinate(ground, foot.Position) < down)
                yield return (foot.Position - before).Flat.Length() / GameTime.NominalStep;
        }
    }
}
