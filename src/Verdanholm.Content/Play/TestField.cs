/*
 * Builds a small scene for trying out one species, from flat ground, a slope into the sea and the
 * usual play managers. For only wraps Build in a definition, and Build lays the terrain first,
 * then the rig, weather and HUD, and finally hands the manager the chosen creature. The heights,
 * the ground cover and the map all take their shoreline from ShoreZ, so they move together.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Island.Ground;
using Verdanholm.Content.Screens;
using Verdanholm.Content.Weather;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;

namespace Verdanholm.Content.Play;

/// <summary>An empty plain with a shore to the south, on which any species class can be tried as the player.</summary>
public static class TestField
{
    public const string Name = "TestField";

    const float Reach = 2000f;
    /// <summary>
    /// Samples along each side, which makes 160 cells of 25 units.
    /// </summary>
    const int Resolution = 161;
    const float PlainHeight = 60f;
    const float SeaLevel = 55f;
    const float SeaFloor = 15f;
    /// <summary>
    /// The slope starts here and drops 45 units over 225, so it passes sea level 25 units further
    /// out, at z -125.
    /// </summary>
    const float ShoreZ = -100f;
    const float DeepZ = -325f;
    /// <summary>
    /// Beyond DeepZ, where the water is 40 units deep.
    /// </summary>
    const float SwimmerZ = -400f;

    /// <summary>
    /// Shaped on first use and then shared by later scenes, whatever species they are for.
    /// </summary>
    static readonly Lazy<TerrainData> Land = new(Shape);

    /// <summary>
    /// The top of the map is north: v 0 stands for z 2000 and v 1 for z -2000.
    /// </summary>
    static readonly MapChart Chart = new(
        "TEST FIELD",
        Texture.Paint("Test field map", 256, 256, (_, v) => Colour.Hex(Reach * (1f - 2f * v) > ShoreZ ? 0x6F9A48u : 0x17456Au)),
        Theme.Night);

    public static SceneDefinition For(string className) => new(Name, scene => Build(scene, className));

    static void Build(Scene scene, string className)
    {
        var land = scene.AddRoot("Terrain");
        // Puts the middle of the land at the world's origin.
        land.Position = new Vector3(-Reach, 0f, -Reach);
        land.Add(new Terrain { Data = Land.Value });
        land.Add<TerrainCollider>();

        // The manager spawns the player a little ahead of the point.
        var manager = PlayRig.Build(
            scene,
            [(new Vector3(0f, PlainHeight, -Manager.SpawnAhead), 0f)],
            [(new Vector3(0f, SeaLevel, SwimmerZ + Manager.SpawnAhead), 180f)]);
        WeatherRig.AddFairDay(scene, manager.Node);
        HudScreen.Build(scene, Chart);
        manager.rndSetting = false;
        manager.playerChoice = Choose(className);
    }

    /// <summary>
    /// A species in the catalogue brings its own habitat and camera distance. For any other, a
    /// sample is assembled and measured: extents of length 4 put the camera at 5 + 1.5 * 4 = 11.
    /// One that can both walk and swim starts on land.
    /// </summary>
    static PlayerChoice Choose(string className)
    {
        var template = CreatureTemplates.Of(className);
        if (SpeciesCatalogue.EntryOf(className) is { } entry)
            return new PlayerChoice(template, entry.isWaterCreature, entry.cameraZ);

        var sample = template.Assemble().Require<Creature>();
        return new PlayerChoice(template, !sample.canWalk && sample.canSwim, 5f + 1.5f * sample.rend[0].Bounds.Extents.Length());
    }

    static TerrainData Shape()
    {
        var heights = new HeightField(Resolution, new Vector3(2f * Reach, PlainHeight, 2f * Reach));
        for (int z = 0; z < Resolution; z++)
        {
            // At z -225, for example, the ground is 125/225 of the way down, at height 35.
            float height = float.Lerp(PlainHeight, SeaFloor, Scalar.InverseLerp(ShoreZ, DeepZ, z * heights.CellSize.Y - Reach));
            for (int x = 0; x < Resolution; x++)
                heights[x, z] = height;
        }

        return new TerrainData(heights) { Layers = GroundTextures.Layers, Weights = Cover() };
    }

    static LayerWeights Cover()
    {
        const int cells = Resolution - 1;
        var weights = new LayerWeights(cells, GroundTextures.Layers.Count);
        for (int row = 0; row < cells; row++)
        {
            // Row 75 starts at z -125 and is sand; row 76 starts exactly at the shore and is
            // grass. The kind also serves as the layer's index, so the layers must keep the enum's
            // order.
            var kind = 2f * Reach * row / cells - Reach < ShoreZ ? GroundKind.Sand : GroundKind.Grass;
            for (int column = 0; column < cells; column++)
                weights[row, column, (int)kind] = 1f;
        }

        return weights;
    }
}
