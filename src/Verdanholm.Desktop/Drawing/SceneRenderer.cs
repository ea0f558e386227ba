using Raylib_cs;
using Silk.NET.OpenGL;
using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Desktop.Drawing.Passes;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Desktop.Drawing;

/// <summary>Draws a game's cameras. The window must be open for as long as it lives.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>What has not been drawn for about this many frames is freed, even if its scene lives on.</summary>
    const int FramesBetweenSweeps = 3600;

    readonly GL gl = GlLoader.Load();
    readonly List<Scene> knownScenes = [];
    GraphicsDevice? device;
    int framesToSweep = FramesBetweenSweeps;

    /// <summary>The shaders' own patterns take a while to paint; the logo does not wait for them.</summary>
    public SceneRenderer() => Task.Run(() => Patterns.Billows);

    /// <summary>For screenshots: everything is in the very first picture, however long that takes.</summary>
    public bool WaitsForUploads { get; set; }

    /// <summary>Times each pass of the frames drawn while it is set.</summary>
    public PassClock? Clock { get; set; }

    /// <summary>Of the last frame, all passes counted.</summary>
    public int Triangles => device?.Painter.Triangles ?? 0;

    /// <inheritdoc cref="Triangles"/>
    public int DrawCalls => device?.Painter.DrawCalls ?? 0;

    /// <inheritdoc cref="GraphicsDevice.HeldCount"/>
    public int HeldCount => device?.HeldCount ?? 0;

    /// <summary>
    /// Puts the main camera's picture of the frame before in the window, where there is one, and tells whether there was;
    /// <see cref="Draw"/> then keeps this frame's for the next. A software rasteriser is still filling a picture when it
    /// has been asked for the next pass, and a pass that reads it waits until it is done. At lean quality the window
    /// shows the picture drawn the frame before, which the rasteriser finished while this frame's rules ran, and that
    /// picture is in the queue before this frame's scene, so that the window need not wait for the scene either.
    /// Screens drawn over it have to come from that frame too.
    /// </summary>
    public bool ShowKept(Stage stage)
    {
        if (device is null || WaitsForUploads || Camera.Main is not { } main)
            return false;

        var window = CurrentWindow();
        var drawing = Begin(stage, wait: false);
        try
        {
            return drawing.ShowKept(main, window.Framebuffer, window.Width, window.Height);
        }
        finally
        {
            End(drawing, window);
        }
    }

    /// <summary>
    /// Draws the main camera into the window, unless <paramref name="isShown"/> tells that the window has the picture of
    /// the frame before, and tells whether the camera's picture covers the window.
    /// </summary>
    public bool Draw(Stage stage, bool isShown = false)
    {
        // Until the first camera comes there is nothing for the device to do, and making it would hold up the logo.
        if (device is null && Camera.Main is null)
            return false;

        var window = CurrentWindow();
        var drawing = Begin(stage, WaitsForUploads);
        try
        {
            bool isNewScene = HasSceneEnded(stage.Scenes.Loaded);
            if (isNewScene)
            {
                // The sweep after this frame frees all that the frame did not draw.
                drawing.Sweep();
                drawing.ForgetTrees();
                framesToSweep = 1;
            }

            // A photograph, and the first frame of a scene, show what they have just drawn.
            var main = Camera.Main;
            bool keep = drawing.Painter.Settings.IsLean && !WaitsForUploads && !isNewScene;
            if (main is null)
                drawing.LetGo();
            else
                drawing.Show(main, window.Framebuffer, window.Width, window.Height, isShown, keep);
            if (--framesToSweep == 0)
            {
                drawing.Sweep();
                FreedMemory.GiveBack();
                framesToSweep = FramesBetweenSweeps;
            }

            return main is not null;
        }
        finally
        {
            End(drawing, window);
        }
    }

    /// <summary>Draws a camera's view into the pixels of its target.</summary>
    public void Capture(Camera camera)
    {
        var window = CurrentWindow();
        var drawing = Begin(camera.Stage, wait: true);
        try
        {
            drawing.Render(camera);
            drawing.Painter.Store.TargetOf(camera.Target!).Read(camera.Target!.Pixels);
            camera.Target.MarkChanged();
        }
        finally
        {
            End(drawing, window);
        }
    }

    /// <summary>Sends what has been asked to be drawn on its way, without waiting for it.</summary>
    public void HandOver() => gl.Flush();

    /// <summary>
    /// Frees all that a game that has ended had on the graphics card, and the memory behind it. Until the next game's
    /// first frame the old one would otherwise stay in memory, beside the one being built, held by what was last drawn.
    /// </summary>
    public void Forget()
    {
        // The programs go too: a software rasteriser keeps what it has compiled of each, and that piles up game after game.
        device?.Dispose();
        device = null;
        knownScenes.Clear();
        framesToSweep = FramesBetweenSweeps;
        FreedMemory.GiveBack();
    }

    public void Dispose()
    {
        device?.Dispose();
        device = null;
    }

    Window CurrentWindow()
    {
        Rlgl.DrawRenderBatchActive();
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        return new Window((uint)gl.GetInteger(GetPName.DrawFramebufferBinding), viewport[2], viewport[3]);
    }

    GraphicsDevice Begin(Stage stage, bool wait)
    {
        var settings = DrawSettings.For(stage.Display.Quality);
        if (device is null || !ReferenceEquals(device.Painter.Settings, settings))
        {
            if (device is not null)
            {
                device.Dispose();
                FreedMemory.GiveBack();
            }

            device = new GraphicsDevice(new Painter(gl, settings));
        }

        device.Painter.Store.Waits = wait;
        device.Painter.Clock = Clock;
        device.Painter.Begin();
        return device;
    }

    void End(GraphicsDevice drawing, Window window)
    {
        drawing.Painter.End();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, window.Framebuffer);
        gl.Viewport(0, 0, (uint)window.Width, (uint)window.Height);
    }

    bool HasSceneEnded(IReadOnlyList<Scene> loaded)
    {
        // By membership, since a scene that is still being built is loaded but not yet awake.
        bool ended = false;
        foreach (var scene in knownScenes)
            ended |= !Contains(loaded, scene);
        knownScenes.Clear();
        for (int i = 0; i < loaded.Count; i++)
            knownScenes.Add(loaded[i]);
        return ended;
    }

    static bool Contains(IReadOnlyList<Scene> scenes, Scene wanted)
    {
        for (int i = 0; i < scenes.Count; i++)
        {
            if (scenes[i] == wanted)
                return true;
        }

        return false;
    }

    readonly record struct Window(uint Framebuffer, int Width, int Height);
}
