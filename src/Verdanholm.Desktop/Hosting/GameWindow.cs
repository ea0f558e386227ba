using Raylib_cs;
using Verdanholm.Desktop.Drawing;
using Verdanholm.Desktop.Hosting.Awake;

namespace Verdanholm.Desktop.Hosting;

/// <summary>The native window and what is drawn in it. A process has at most one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    readonly Quality quality;
    readonly CanvasRenderer canvases;
    readonly ScreenKeeper keeper;
    bool fullscreen;
    bool isFrameWaiting;

    /// <summary>Where no window can be had, this says why in one line and ends the process.</summary>
    public GameWindow(WindowOptions options, ILogSink log)
    {
        GraphicsDriver.ShareCores();
        GraphicsDriver.Watch(log);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (options.WaitsForScreen ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(options.Width, options.Height, "Verdanholm");
        Raylib.SetWindowMinSize(WindowOptions.LeastWidth, WindowOptions.LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        SetFullscreen(options.Fullscreen);

        quality = options.Quality ?? (GraphicsDriver.IsSoftware ? Quality.Lean : Quality.Full);
        log.Write(LogLevel.Info, $"Drawing with {GraphicsDriver.Name} at {quality} quality.");
        Scenes = new SceneRenderer();
        canvases = new CanvasRenderer();
        keeper = new ScreenKeeper(log);
    }

    public SceneRenderer Scenes { get; }
    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Tells a new game what it is shown on. Call it before the game's first scene is built.</summary>
    public void Attach(Stage stage)
    {
        stage.Display.Quality = quality;
        stage.Display.Fullscreen = fullscreen;
        Follow(stage.Display);
    }

    /// <summary>Carries out what the game has asked of the window, and reports the window's size back.</summary>
    public void Follow(Display display)
    {
        SetFullscreen(display.Fullscreen);
        keeper.Follow(display.KeepAwake);
        if (display.RequestedSize is var (width, height))
            Raylib.SetWindowSize(width, height);

        display.RequestedSize = null;
        display.Width = Math.Max(1, Raylib.GetScreenWidth());
        display.Height = Math.Max(1, Raylib.GetScreenHeight());
    }

    /// <summary>
    /// Draws a frame, which the window shows at the next <see cref="Show"/> or <see cref="Draw"/>. A software rasteriser
    /// is still filling its pixels when the drawing returns; showing it only then lets it finish while the next frame's
    /// rules run, instead of holding them up.
    /// </summary>
    /// <remarks>
    /// At lean quality the window shows the scene drawn the frame before (see <see cref="SceneRenderer.ShowKept"/>) and
    /// that frame's screens. Those are put on the screen at once, before this frame's scene is asked for: the screen
    /// waits for all that has been asked before it.
    /// </remarks>
    public void Draw(Stage stage)
    {
        Show();
        Raylib.BeginDrawing();
        if (Scenes.ShowKept(stage))
        {
            DrawScreens(stage, late: true);
            Rlgl.DrawRenderBatchActive();
            Raylib.SwapScreenBuffer();
            Scenes.Clock?.Lap("swap");
            Scenes.Draw(stage, isShown: true);
            Scenes.HandOver();
            return;
        }

        Compose(stage);
        Rlgl.DrawRenderBatchActive();
        Scenes.HandOver();
        isFrameWaiting = true;

        // Timing each pass waits for each to finish, so the frame might as well be shown at once, and timed with the rest.
        if (Scenes.Clock is { } clock)
        {
            Show();
            clock.Lap("swap");
        }
    }

    /// <summary>Puts the frame last drawn on the screen, if it is not there yet.</summary>
    public void Show()
    {
        // Not EndDrawing, which would also poll the input: that has to happen just before the frame that uses it.
        if (isFrameWaiting)
            Raylib.SwapScreenBuffer();
        isFrameWaiting = false;
    }

    /// <summary>Draws the game and writes the picture to a PNG file.</summary>
    public void Photograph(Stage stage, string path)
    {
        Show();
        Scenes.WaitsForUploads = true;
        Raylib.BeginDrawing();
        Compose(stage);
        Scenes.WaitsForUploads = false;
        var picture = Raylib.LoadImageFromScreen();
        bool written = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        Raylib.SwapScreenBuffer();
        if (!written)
            throw new IOException($"Could not write {path}.");
    }

    /// <summary>Frees all that the window holds for a game that has ended; the next one starts from nothing.</summary>
    public void Forget()
    {
        Scenes.Forget();
        canvases.Forget();
    }

    public void Dispose()
    {
        keeper.Dispose();
        Scenes.Dispose();
        canvases.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>The scene and the screens over it, as they are now.</summary>
    void Compose(Stage stage)
    {
        // A camera's picture covers the window, and clearing it first would cost a pass over every pixel for nothing.
        if (!Scenes.Draw(stage))
            Raylib.ClearBackground(Color.Black);
        DrawScreens(stage, late: false);
    }

    void DrawScreens(Stage stage, bool late)
    {
        canvases.Draw(stage, late);
        if (Scenes.Clock is { } clock)
        {
            Rlgl.DrawRenderBatchActive();
            clock.Lap("screens");
        }
    }

    void SetFullscreen(bool wanted)
    {
        if (wanted != fullscreen)
            Raylib.ToggleBorderlessWindowed();
        fullscreen = wanted;
    }
}
