/*
 * Checks how grass, trees and a light map are laid on a small terrain by GrassPlacer. The
 * constructor builds a stage, a terrain and a placer afresh for each case, and the placer is never
 * handed the land directly. Each test then sets public fields on the placer, calls one of its
 * methods and reads the outcome from the shared TerrainData, the log or the shader globals.
 * Disposing the stage ends each case.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Tests.World;

/// <summary>On 9 × 9 samples ten units apart: level up to column 4, then a bank of 45°.</summary>
public sealed class GrassPlacerTests : IDisposable
{
    const int Side = 9;
    const int Level = 2, Steep = 6;

    readonly MemoryLog log = new();
    readonly Stage stage;
    readonly TerrainData land;
    readonly GrassPlacer placer;

    public GrassPlacerTests()
    {
        // The stage comes first: Node.Create is given no stage, yet the later ticks must reach the
        // nodes it makes.
        stage = new Stage(new StageOptions { Log = log });
        var picture = new Texture("Any", 1, 1);
        var model = new SceneryModel("Any", picture, []);
        land = new TerrainData(new HeightField(Side, new Vector3(80f, 600f, 80f)))
        {
            Layers = [new("Half", picture, 1f), new("Quarter", picture, 1f)],
            Weights = new LayerWeights(Side, 2),
            Details = [new(model)],
            TreePrototypes = [model, model],
        };
        for (int cell = 0; cell < Side * Side; cell++)
        {
            var (row, column) = Math.DivRem(cell, Side);
            // Heights are indexed by column then row, the weights below by row then column. Cell
            // 15 is row 1, column 6, and gets height 20.
            land.Heights[column, row] = Math.Max(0, column - 4) * 10f;
            (land.Weights[row, column, 0], land.Weights[row, column, 1]) = (0.5f, 0.25f);
        }

        Node.Create("Land").Add(new Terrain { Data = land });
        placer = Node.Create("Placer").Add(new GrassPlacer { density = 1f, maxSlope = 30f, splatTextureIndicesToAffect = [0, 1] });
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(5f, 0.5f, 2)]
    [InlineData(7f, 0.5f, 4)]
    [InlineData(8f, 0.2f, 6)]
    [InlineData(8f, 0.6f, 0)]
    public void Grass_follows_the_weights_and_keeps_off_steep_ground(float count, float threshold, int expected)
    {
        // The old count of 9 shows that painting overwrites: the last case must bring it down to
        // 0. Only layers whose weight reaches the threshold count, so 8 × (0.5 + 0.25) gives 6 at
        // 0.2 and nothing at 0.6. Halves round to even: 5 × 0.5 gives 2, and 7 × 0.5 gives 4.
        land.Details[0].Counts = new byte[Side, Side];
        land.Details[0].Counts[4, Level] = 9;
        (placer.detailCountPerDetailPixel, placer.threshold) = (count, threshold);

        placer.SetTerrainGrass();

        Assert.Equal(expected, land.Details[0].CountAt(4, Level));
        Assert.Equal(0, land.Details[0].CountAt(4, Steep));
        // Row 0 has the same bank but is expected to carry grass, so slope holds nothing back on
        // this outermost row.
        Assert.Equal(expected, land.Details[0].CountAt(0, Steep));
        // maxSlope is in degrees, but the slopes returned here are in radians.
        Assert.Equal(MathF.PI / 4f, placer.CalculateTerrainSlope()[4, Steep], 0.001f);
    }

    /// <summary>
    /// One detail and two layers exist, so only detail 0 and layers 0 and 1 are valid. The fourth
    /// case also has a count over 16, yet the layer complaint must be the last one logged.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0 }, 4f, "detail index")]
    [InlineData(-1, new[] { 0 }, 4f, "detail index")]
    [InlineData(0, new[] { 0, 1, 2 }, 4f, "more splat textures")]
    [InlineData(0, new[] { 2 }, 17f, "splat texture index")]
    [InlineData(0, new[] { -1 }, 4f, "splat texture index")]
    [InlineData(0, new[] { 0 }, 17f, "Range is 0 to 16")]
    public void Bad_grass_settings_are_named_and_paint_nothing(int detail, int[] layers, float count, string complaint)
    {
        (placer.detailIndexToMassPlace, placer.splatTextureIndicesToAffect, placer.detailCountPerDetailPixel) = (detail, layers, count);

        placer.SetTerrainGrass();

        Assert.Contains(complaint, log.Lines[^1].Message);
        // Counts is never filled here, and even an array of zeros would fail, since Assert.Empty
        // looks for elements.
        Assert.Empty(land.Details[0].Counts);
    }

    [Fact]
    public void A_mask_replaces_the_trees_unless_it_is_refused()
    {
        placer.SetTerrainTrees();
        var before = land.Trees;
        Assert.NotEmpty(before);

        placer.SetTreesFromMask();
        placer.maskTexture = Texture.Paint("North", Side, Side, (_, v) => v > 0.7f ? Colour.White : Colour.Black);
        placer.treeIndexToMassPlace = 2;
        placer.SetTreesFromMask();
        Assert.Equal(["Mask texture is null.", "Invalid tree prototype index."], log.Lines.TakeLast(2).Select(line => line.Message));
        // The very same collection must remain, so a refusal may not even swap in an equal one.
        Assert.Same(before, land.Trees);

        placer.treeIndexToMassPlace = 1;
        placer.SetTreesFromMask();
        Assert.All(land.Trees, tree => Assert.True(tree is { Prototype: 1, Position.Z: >= 0.75f, Position.X: <= 0.5f or 1f }));
        // Level columns 0 to 4 times the white rows 6 to 8 make 15 trees. Columns 5 to 7 are too
        // steep; trees at X = 1 are allowed but not counted.
        Assert.Equal(15, land.Trees.Count(tree => tree.Position.X <= 0.5f));
    }

    [Fact]
    public void The_light_map_is_published_with_its_offset_once_started()
    {
        (placer.terrainScaleOffset, placer.lightTexture) = (new Vector3(1f, 2f, 3f), new Texture("Light", 1, 1));
        // Until the first tick the published scale is the bare terrain size; afterwards X and Z of
        // the offset are added, 80 + 1 and 80 + 3.
        Assert.Equal(new Vector4(80f, 80f, 0f, 0f), ShaderGlobals.Current.GetVector("TerrainLightScale"));

        stage.Tick(GameTime.NominalFrame);

        Assert.Equal(new Vector4(81f, 83f, 0f, 0f), ShaderGlobals.Current.GetVector("TerrainLightScale"));
        Assert.Same(placer.lightTexture, ShaderGlobals.Current.GetTexture("LightmapTex"));
    }
}
