/*
 * Runs camera effects without a screen and compares the passes they ask for with an expected
 * string. Most tests add an effect to the one camera node and hand it to PassesOf, which renders
 * it into a RecordingDevice and joins the noted passes in order. The others look at whether an
 * effect keeps running, or at the cull distances left on the camera after a tick.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Tests.World;

public sealed class ImageEffectTests : IDisposable
{
    readonly MemoryLog log = new();
    readonly Stage stage;
    readonly Node camera;

    public ImageEffectTests()
    {
        stage = new Stage(new StageOptions { Log = log });
        camera = Node.Create("Camera");
        camera.Add<Camera>();
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Each level halves the last, rounding down, and the climb retraces the sizes. Height 7 gives
    /// 3, and the next half, 1, is too low, so halving ends before the four iterations are used up.
    /// Width is instead held at 1.
    /// </summary>
    [Theory]
    [InlineData(3, 64, 32, "0:32x16 1:16x8 1:8x4 2:16x8 2:32x16 3:64x32")]
    [InlineData(1, 64, 32, "0:32x16 3:64x32")]
    [InlineData(4, 64, 7, "0:32x3 3:64x7")]
    [InlineData(3, 1, 16, "0:1x8 1:1x4 1:1x2 2:1x4 2:1x8 3:1x16")]
    public void BloomHalvesThePictureAndClimbsBack(int iterations, int width, int height, string passes) =>
        Assert.Equal(passes, PassesOf(camera.Add(new BloomEffect { iterations = iterations }), width, height));

    /// <summary>
    /// A divisor of 0 acts as 1. With 8, the height 4 / 8 would come to 0 and is held at 1.
    /// </summary>
    [Theory]
    [InlineData(0, "copy:8x4 copy:8x4 0:8x4")]
    [InlineData(8, "copy:1x1 copy:8x4 0:8x4")]
    public void ShaftsAreAddedFromASmallerCopy(int downsample, string passes) =>
        Assert.Equal(passes, PassesOf(camera.Add(new GodRaysEffect { downsample = downsample }), 8, 4));

    [Fact]
    public void QuickBloomKeepsTheWorkingSizeOfItsFirstUse()
    {
        var bloom = camera.Add(new Bloom { postFxMaterial = new Material(EffectShaders.QuickBloom) });
        (stage.Display.Width, stage.Display.Height) = (60, 5);
        // This result is dropped, as the draw only settles the working size of 10 by 1. The wider
        // display afterwards changes the last pass alone.
        PassesOf(bloom, 60, 5);
        stage.Display.Width = 600;
        Assert.Equal("0:10x1 1:5x1 1:10x1 2:600x5", PassesOf(bloom, 600, 5));
    }

    [Fact]
    public void AnEffectThatLacksAMaterialSwitchesItselfOff()
    {
        var some = new Material(EffectShaders.Glitch);
        // The PostEffects here has two of its three materials; lacking just the blur is enough to
        // stop it.
        ImageEffect[] lacking = [new GlitchEffect(), new LenseDirt(), new PostEffects { dirtMaterial = some, glitchMat = some }];
        Assert.All(lacking, effect => Assert.False(camera.Add(effect).IsRunning));
        Assert.True(camera.Add(new PostEffects { blurMaterial = some, dirtMaterial = some, glitchMat = some }).IsRunning);
    }

    [Fact]
    public void CullDistancesGoByLayerTheLastEntryWinningAndAStrayLayerIsSkipped()
    {
        // Layers run from 0 to 31, so -1 and 32 are skipped with one log line each, and layer 8
        // ends at 120 rather than 300.
        camera.Add(new DistanceCameraCulling { layers = [new(300f, 8), new(50f, -1), new(120f, 8), new(80f, 32), new(40f, 31)] });

        stage.Tick(GameTime.NominalFrame);

        var distances = camera.Get<Camera>()!.LayerCullDistances;
        Assert.Equal((120f, 40f, 0f), (distances[8], distances[31], distances.Where((_, layer) => layer is not (8 or 31)).Sum()));
        Assert.Equal(2, log.Lines.Count(line => line.Message.Contains("no layer")));
    }

    static string PassesOf(ImageEffect effect, int width, int height)
    {
        var device = new RecordingDevice();
        effect.Render(device, new Texture("Source", width, height), new Texture("Destination", width, height));
        // Whatever an effect borrows it must give back before Render returns.
        Assert.Empty(device.Lent);
        return string.Join(' ', device.Passes);
    }
}
