using Verdanholm.Content;
using Verdanholm.Engine.Storage;

namespace Verdanholm.Workshop.Scripting;

/// <summary>The real game, played by a script or a test at sixty frames a simulated second.</summary>
public sealed class ScriptedGame(PlaySettings settings) : IDisposable
{
    /// <summary>Drawing costs far more than playing, so a window shows only an occasional frame.</summary>
    const int MillisecondsBetweenPictures = 1500;

    Stage? stage;
    long nextPictureAt;

    public ScriptedGame() : this(new PlaySettings()) { }

    public PlaySettings Settings => settings;
    public SimulatedClock Clock { get; } = new(settings.Clock);
    public Stage Stage => stage ?? throw ScriptException.BadLine("expected a start line first");

    /// <summary>Later starts get <see cref="BrokenServices"/> in place of the local ones.</summary>
    public bool ServicesBroken { get; set; }

    /// <summary>What the script has spawned, by the names it gave.</summary>
    public Dictionary<string, object> Named { get; } = [];

    /// <summary>Plays lines of script on this game.</summary>
    public ScriptedGame Play(string lines)
    {
        Script.Parse("script", lines).Play(this);
        return this;
    }

    /// <summary>The value at a path, as <c>print</c> finds it.</summary>
    public object? Read(string path) => MemberPath.Parse(path).Read(this);

    /// <summary>Starts the game at its first frame. One that is running is closed first, and its data folder kept.</summary>
    public void Boot()
    {
        Dispose();
        Named.Clear();
        stage = new Stage(settings.Stage with { Clock = Clock });
        Clock.RunWith(stage.Time);
        stage.Services.Set(new DataFolder(settings.Files));
        settings.Window?.Attach(stage);
        settings.BeforeBoot?.Invoke(stage);
        if (ServicesBroken)
            BrokenServices.Install(stage);
        GameSetup.Boot(stage);
        Frame(0f);
    }

    /// <summary>Runs one frame, and fails if an exception has escaped a callback.</summary>
    public void Frame(float seconds = GameTime.NominalFrame)
    {
        Stage.Tick(seconds);
        if (settings.Window is { } window && Environment.TickCount64 >= nextPictureAt)
        {
            window.Draw(Stage);
            nextPictureAt = Environment.TickCount64 + MillisecondsBetweenPictures;
        }

        FailOnFault();
    }

    public void FailOnFault()
    {
        if (stage?.FirstFault is { } fault)
            throw ScriptException.Failed($"an exception escaped a callback: {fault}");
    }

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>Runs frames until the condition holds, and tells whether it did in time.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (int framesLeft = Scalar.RoundToInt(seconds / GameTime.NominalFrame); !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                return false;
            Frame();
        }

        return true;
    }

    /// <summary>Runs frames until the condition holds, and fails if it does not in time.</summary>
    public void Await(Func<bool> condition, float seconds, string what)
    {
        if (!WaitUntil(condition, seconds))
            throw ScriptException.Failed($"waited {seconds} s in vain for {what}");
    }

    public void Dispose()
    {
        if (stage is null)
            return;
        stage.Dispose();
        stage = null;
        settings.Window?.Forget();
    }
}
