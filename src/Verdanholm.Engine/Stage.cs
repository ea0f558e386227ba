using System.Collections.Concurrent;
using Verdanholm.Engine.Input;

namespace Verdanholm.Engine;

/// <summary>
/// One running game: its scenes, its time and everything else that changes. Nothing mutable lives outside a stage,
/// so a second game in the same process starts clean, and games on different threads never meet.
/// </summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic]
    static Stage? current;

    readonly LocalStore locals = new();
    readonly List<Subsystem> subsystems = [];
    readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Creates a game and makes it the current one of the calling thread.</summary>
    public Stage(StageOptions? options = null)
    {
        current = this;
        Options = options ?? new StageOptions();
        Dice = new Dice(Options.Seed);
        CosmeticDice = new Dice(Options.Seed ^ Dice.SeedOf("cosmetics"));
        Input = new InputState(Time);
        Scheduler = new Scheduler(this);
        LifeCycle = new LifeCycle(this);
        Scenes = new SceneList(this);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal static Stage? CurrentOrNull => current;

    public StageOptions Options { get; }
    public GameTime Time { get; } = new();
    public InputState Input { get; }
    public Display Display { get; } = new();
    public SceneList Scenes { get; }
    public ResourceFolder Resources { get; } = new();

    /// <summary>What the game takes from outside, by interface: the data folder, the service clients.</summary>
    public ServiceList Services { get; } = new();

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock => Options.Clock;

    /// <summary>Draws that decide what happens.</summary>
    public Dice Dice { get; }

    /// <summary>Draws that only decide how it looks and sounds, so that a quality setting cannot change a run.</summary>
    public Dice CosmeticDice { get; }

    /// <summary>Raised once as the game closes, while everything is still in place.</summary>
    public Hook Quitting { get; } = new();

    /// <summary>Set by the game to ask its host to close.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>How many exceptions have escaped a callback.</summary>
    public int FaultCount { get; private set; }

    public Exception? FirstFault { get; private set; }

    internal Scheduler Scheduler { get; }
    internal LifeCycle LifeCycle { get; }

    /// <summary>This game's one <typeparamref name="T"/>, made on first use. A <see cref="Subsystem"/> joins the frame.</summary>
    public T Local<T>() where T : class, new()
    {
        if (locals.Get<T>() is { } existing)
            return existing;

        var created = new T();
        locals.Set(created);
        if (created is Subsystem subsystem)
            subsystems.Add(subsystem);
        return created;
    }

    /// <summary>Hands work to the game's thread from any other. It runs at the start of the next frame.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Tick(float realSeconds)
    {
        current = this;
        int steps = Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var work); waiting--)
            Guard(work);
        Scenes.AdvanceOperations();
        RunPhase(static s => s.BeginFrame());
        LifeCycle.RunStarts();

        for (; steps > 0; steps--)
            Step(steps);
        RunPhase(static s => s.EndSteps());

        LifeCycle.Run(Callbacks.Frame);
        Scheduler.Run();
        LifeCycle.RunStarts();
        RunPhase(static s => s.Animate());
        LifeCycle.Run(Callbacks.Posed);
        LifeCycle.RunDestructions();
        RunPhase(static s => s.EndFrame());
    }

    /// <summary>Runs frames at sixty a second until <paramref name="realSeconds"/> have passed.</summary>
    public void Advance(float realSeconds)
    {
        for (int frames = Scalar.RoundToInt(realSeconds / GameTime.NominalFrame); frames > 0; frames--)
            Tick(GameTime.NominalFrame);
    }

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    public void Guard(Action callback) => Guard(callback, static c => c());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            ReportFault(exception);
        }
    }

    public void ReportFault(Exception exception)
    {
        FaultCount++;
        FirstFault ??= exception;
        Options.Log.Write(LogLevel.Error, exception.ToString());
    }

    public void Dispose()
    {
        current = this;
        Guard(Quitting.Raise);
        Quitting.Clear();
        Scenes.UnloadAll();
        subsystems.OfType<IDisposable>().ToList().ForEach(s => s.Dispose());
        subsystems.Clear();
        Services.Dispose();
        current = null;
    }

    void Step(int stepsLeft)
    {
        Time.BeginStep();
        Input.BeginStep(stepsLeft);
        RunPhase(static s => s.BeginStep());
        LifeCycle.Run(Callbacks.Step);

        // What a step has spawned must have started before its first contact is reported.
        LifeCycle.RunStarts();
        RunPhase(static s => s.Simulate());
        Time.EndStep();
    }

    void RunPhase(Action<Subsystem> phase)
    {
        for (int i = 0; i < subsystems.Count; i++)
            Guard(subsystems[i], phase);
    }
}
