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
    [InlineData("Comp")]
    [InlineData("Rap")]
    [InlineData("Parasaura")]
    [InlineData("Rexy")]
    [InlineData("Tric")]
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
                float[] slips = [.. PlantedSpeeds(leg)];
                Assert.True(slips.Length >= 8, $"Holding [{keys}], a foot is down for only {slips.Length} steps.");
                Assert.True(slips.Average() < 0.15f * speed, $"Holding [{keys}], a foot slides at {slips.Average()} of {speed}.");
            }
        }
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
        Player.anm.Speed = 0f;
        var body = Rig.Of(species).Body;
        Vector3 Snout() => Vector3.Transform(body.Skeleton.Snout, Player.rend[0].SkinMatrix(body.Head)) - Player.Head!.Position;
        Vector3 Looking(float right, float up)
        {
            Game.Play($"hold Mouse2\naxis MouseX {right}\naxis MouseY {up}\nwait 1");
            return Snout().Normalized;
        }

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
        prey.Node.Rotation = Quaternion.Euler(0f, 90f, 0f);
        prey.anm.SetFloat(AnimParams.Turn, 90f);

        Until("W Mouse0", () => prey.health < prey.StartingHealth, 1.5f, $"hurt the {victim}");
    }

    [Fact]
    public void NothingThatCanBeLockedOnToIsOutOfTheCamerasRange()
    {
        const float lockReach = 3.5f, lockRange = 70f;
        Assert.All(SpeciesCatalogue.Entries, entry => Assert.InRange(
            entry.cameraZ + lockReach * Rig.Of(SpeciesCatalogue.ClassOf(entry.dino)).Breed.Model.Mesh.Bounds.Extents.Z, 0f, lockRange));
    }

    /// <summary>The foot's speed over the ground, in each of the next steps that it begins and ends down.</summary>
    IEnumerable<float> PlantedSpeeds(LimbBuild leg)
    {
        const int steps = 100;
        var foot = Player.rend[0].Bones[leg.Digits[0]];
        float down = Plain + leg.Home.Y + leg.Length * 0.025f;
        for (int i = 0; i < steps; i++)
        {
            var before = foot.Position;
            Game.Frame(GameTime.NominalStep);
            if (before.Y < down && foot.Position.Y < down)
                yield return (foot.Position - before).Flat.Length() / GameTime.NominalStep;
        }
    }
}
