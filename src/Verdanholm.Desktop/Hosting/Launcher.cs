using System.Runtime.InteropServices;
using Verdanholm.Content;
using Verdanholm.Engine.Diagnostics;
using Verdanholm.Engine.Platform;
using Verdanholm.Engine.Services;
using Verdanholm.Engine.Storage;

namespace Verdanholm.Desktop.Hosting;

/// <summary>One run of the game for a player, from opening the window to closing it.</summary>
static class Launcher
{
    public static int Run(LaunchOptions options)
    {
        if (string.IsNullOrWhiteSpace(options.DataFolder) || File.Exists(options.DataFolder))
            return Refuse($"--data-dir takes a folder, not '{options.DataFolder}'.", LaunchOptions.BadUsage);

        using var data = DataLocation.Claim(options.DataFolder);
        if (data is null)
            return Refuse($"Verdanholm is already running with the data folder {options.DataFolder}.", 1);

        using var window = new GameWindow(options.Window, data.Log);
        using var stage = new Stage(new StageOptions
        {
            Seed = Environment.TickCount,
            Log = data.Log,
            BlockOnLoads = false,
            Debug = options.Debug,

            // A developer also wants the lines that are written every step, which would only slow a player's game.
            LogLevel = options.Debug ? LogLevel.Trace : LogLevel.Info,
            Touch = options.Touch,
        });
        stage.Services.Set(new DataFolder(data.Files) { Location = data.Shown });
        stage.Services.Set<ILinkOpener>(new DesktopShell());
        stage.Services.Set<INotifier>(new DesktopShell());
        window.Attach(stage);
        CodeWarmer.Start(typeof(Launcher).Assembly);
        using var speakers = new Speakers(stage);
        GameSetup.Boot(stage);
        Play(stage, window);
        return 0;
    }

    static void Play(Stage stage, GameWindow window)
    {
        // Ctrl+C and a shutdown close the game as the window's button does, saving on the way out.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        var input = new InputPump();
        var pacer = new FramePacer();
        while (!window.IsClosing && !stage.QuitRequested)
        {
            // A frame that is done early is shown before the wait, not after it.
            float elapsed = pacer.WaitForFrame(stage.Display.TargetFrameRate, window.Show);
            input.Poll(stage);
            window.Follow(stage.Display);
            stage.Tick(elapsed);
            window.Draw(stage);
        }

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stage.Post(() => stage.QuitRequested = true);
        }
    }

    static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine(reason);
        return exitCode;
    }
}
