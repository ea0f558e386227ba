/*
 * Tests that need real pixels get a stage, a window on a virtual display and a camera, all ready
 * once the constructor returns. It sets DISPLAY before it opens the window, attaches the stage,
 * then loads the beach that Build lays out. A test moves the camera with Look, draws into a
 * texture with Photograph and reads a world point's colour with At. Dispose closes everything and
 * fails the test if the stage met a fault.
 */
using System.Runtime.InteropServices;
using Verdanholm.Content.Weather;
using Verdanholm.Desktop.Hosting;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;

namespace Verdanholm.Desktop.Tests;

/// <summary>A small window in the test's own process, on a level beach with a red slab over it and the sea to the west.</summary>
sealed class Studio : IDisposable
{
    public const string SceneName = "Beach";
    public const float Ground = 60f;

    static readonly Vector3 Slab = new(0f, Ground + 10f, 0f);

    readonly VirtualDisplay display = new();

    public Studio(Quality quality)
    {
        // The window library reads the C runtime's environment, which .NET does not write to.
        Assert.Equal(0, setenv("DISPLAY", display.Name, 1));
        Window = new GameWindow(new WindowOptions { Width = 320, Height = 240, Quality = quality, WaitsForScreen = false }, new MemoryLog());
        Window.Attach(Stage);
        Stage.Scenes.Define(new SceneDefinition(SceneName, Build));
        Stage.Scenes.LoadNow(SceneName);
        // The main camera is taken only after LoadNow, since Build is what adds it.
        Camera = Camera.Main!;
        Look(Slab + new Vector3(0f, 25f, -35f), Slab);
    }

    public Stage Stage { get; } = new();
    public GameWindow Window { get; }
    public Camera Camera { get; }

    public void Look(Vector3 from, Vector3 at)
    {
        Camera.Node.Position = from;
        Camera.Node.LookAt(at);
        // Looking also moves the game on by a tenth of a second, the time of day included.
        Stage.Advance(0.1f);
    }

    public Texture Photograph()
    {
        // Every call makes a new texture, so an earlier picture can still be read after a later
        // one.
        var picture = Camera.Target = new Texture("Photograph", 320, 240);
        Window.Scenes.Capture(Camera);
        Camera.Target = null;
        return picture;
    }

    /// <summary>The colour that a point of the world has in a photograph.</summary>
    public Colour At(Texture picture, Vector3 point)
    {
        var place = Camera.WorldToViewport(point);
        // Height runs upwards in the viewport and downwards in the picture: 0.9 up the view is 0.1
        // down the picture.
        return picture.PixelAt(new Vector2(place.X, 1f - place.Y));
    }

    public void Dispose()
    {
        // The fault is read while the stage still lives but asserted last, so that a failure does
        // not leave the window or the server open.
        var fault = Stage.FirstFault;
        Stage.Dispose();
        Window.Dispose();
        display.Dispose();
        Assert.Null(fault);
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    static void Build(Scene scene)
    {
        var heights = new HeightField(33, new Vector3(320f, Ground, 320f));
        // Samples stand ten units apart, so columns 0 to 9 put the sea floor at X -160 to -70 and
        // the beach begins at -60.
        for (int i = 0; i < 33 * 33; i++)
            heights[i % 33, i / 33] = i % 33 < 10 ? 35f : Ground;

        var land = scene.AddRoot("Land");
        land.Position = new Vector3(-160f, 0f, -160f);
        var sand = new GroundLayer("Sand", Texture.Paint("Sand", 4, 4, (_, _) => Colour.Hex(0xD8C596)), 8f);
        land.Add(new Terrain { Data = new TerrainData(heights) { Layers = [sand] } });

        var red = new Material(Shader.Lit) { Colour = new Colour(0.8f, 0.1f, 0.1f) };
        var box = new MeshBuilder().Box(Slab, new Vector3(8f, 1f, 8f)).Build("Slab");
        scene.AddRoot("Slab").Add(new MeshRenderer { Mesh = box, Materials = [red] });

        var camera = scene.AddRoot("Camera");
        camera.Add<Camera>();
        WeatherRig.AddTurningDay(scene, camera);
    }
}
