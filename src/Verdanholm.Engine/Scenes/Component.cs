using Verdanholm.Engine.Input;

namespace Verdanholm.Engine.Scenes;

/// <summary>A piece of behaviour on a node. The callbacks are listed in the order of a component's life.</summary>
public abstract partial class Component : SceneObject
{
    List<Action>? subscriptions;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    protected GameTime Time => Stage.Time;
    protected InputState Input => Stage.Input;

    /// <inheritdoc cref="Stage.Dice"/>
    protected Dice Dice => Stage.Dice;

    /// <inheritdoc cref="Stage.CosmeticDice"/>
    protected Dice CosmeticDice => Stage.CosmeticDice;

    /// <summary>Starts a sequence, which runs at once to its first wait and ends if the node is deactivated.</summary>
    public Sequence Run(IEnumerator<Wait> steps) => Stage.Scheduler.Start(this, steps);

    public void StopSequences() => Stage.Scheduler.StopSequences(this);

    /// <summary>Calls <paramref name="action"/> later, even if the node has been deactivated by then.</summary>
    public void After(float gameSeconds, Action action) => Stage.Scheduler.Delay(this, action, gameSeconds);

    public void Every(float interval, Action action, float firstAfter) => Stage.Scheduler.Delay(this, action, firstAfter, interval);

    /// <summary>Cancels the delayed calls of one method, or all of this component's.</summary>
    public void CancelDelayed(Action? action = null) => Stage.Scheduler.Cancel(this, action);

    public override string ToString() => $"{GetType().Name} on \"{Node?.Name}\"";

    /// <summary>Listens until this component is next disabled. Call it from <see cref="OnEnable"/>.</summary>
    protected void Listen(IHook<Action> hook, Action listener) => Subscribe(hook, listener);

    /// <inheritdoc cref="Listen(IHook{Action}, Action)"/>
    protected void Listen<T>(IHook<Action<T>> hook, Action<T> listener) => Subscribe(hook, listener);

    /// <summary>Once, when the node first becomes active, enabled or not.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame, when everything that arrived with it has woken.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each fixed step, before the simulation.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after animation has posed the bones.</summary>
    protected virtual void OnPosed() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    void Subscribe<TListener>(IHook<TListener> hook, TListener listener) where TListener : Delegate
    {
        hook.Add(listener);
        (subscriptions ??= []).Add(() => hook.Remove(listener));
    }

    void Unsubscribe()
    {
        subscriptions?.ForEach(remove => remove());
        subscriptions = null;
    }
}
