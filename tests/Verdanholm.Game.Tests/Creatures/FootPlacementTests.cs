/*
 * Stands real animals on a bare hillside, lets them walk and settle, and measures how far their
 * ankles and wrists are from the ground. Clearances does one such run in a stage of its own, on
 * land shaped by AddHillside. The test takes a run on the level as its yardstick and sets the
 * slope against it at four headings, so it judges the difference between the two and not the
 * height itself.
 */
using Verdanholm.Content;
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Play;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.Land;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Species;

namespace Verdanholm.Game.Tests.Creatures;

/// <summary>Real animals of each build, standing on a slope.</summary>
public sealed class FootPlacementTests
{
    [Theory]
    [InlineData("Rap", 0.05f)]
    [InlineData("Rexy", 0.07f)]
    [InlineData("Tric", 0.08f)]
    [InlineData("Quetz", 0.06f)]
    [InlineData("Sarco", 0.08f)]
    public void OnATwentyDegreeSlopeTheFeetStandAsHighAsOnTheLevel(string species, float tolerance)
    {
        float[] level = Clearances(species, slope: 0f, heading: 0f);
        foreach (float heading in new[] { 0f, 90f, 180f, 270f })
        {
            // Zip pairs the limbs by position, which holds because both runs read the same
            // species' limb list. The errors are in withers heights: 0.05 allows an animal 2 units
            // tall there to be 0.1 units off.
            float[] errors = [.. Clearances(species, slope: 20f, heading).Zip(level, (sloping, flat) => sloping - flat)];
            Assert.True(errors.All(error => MathF.Abs(error) < tolerance), $"Heading {heading}: off by {string.Join(", ", errors)}.");
        }
    }

    /// <summary>How high each ankle and wrist stands over the ground, in withers heights.</summary>
    static float[] Clearances(string species, float slope, float heading)
    {
        using var stage = new Stage();
        GameSetup.Install(stage);
        PreloadObjects.PreInstantiateObject();
        stage.Scenes.Define(new SceneDefinition("Hillside", scene =>
        {
            AddHillside(scene, slope);
            var manager = PlayRig.Build(scene, [(Vector3.Zero, heading)], []);
            manager.playerChoice = new PlayerChoice(CreatureTemplates.Of(species), IsWaterCreature: false, CameraDistance: 20f);
        }));
        stage.Scenes.LoadNow("Hillside");

        // Some only settle onto a slope as they move.
        stage.Input.SetKey(Key.W, true);
        stage.Advance(3f);
        stage.Input.ReleaseAll();
        stage.Advance(3f);
        Assert.Null(stage.FirstFault);

        var animal = Manager.Instance!.Selected!;
        // The limb list holds three bone names per limb, and the third of them is the ankle or
        // wrist.
        return
        [
            .. SpeciesKind.Of(species).Rules.Body.Limbs.Chunk(3)
                .Select(limb => animal.Node.FindBelow(limb[2])!.Position)
                .Select(ankle => (ankle.Y - Terrain.Active!.OnGround(ankle).Y) / animal.withersSize),
        ];
    }

    static void AddHillside(Scene scene, float slope)
    {
        var heights = new HeightField(2, new Vector3(200f));
        // Raising just the far edge tilts the land along z: 20 degrees over 200 units gives about
        // 72.8.
        heights[0, 1] = heights[1, 1] = 200f * MathF.Tan(slope * Angles.ToRadians);
        var land = scene.AddRoot("Land");
        land.Position = new Vector3(-100f, 60f, -100f);
        land.Add(new Terrain { Data = new TerrainData(heights) });
        land.Add<TerrainCollider>();
    }
}
