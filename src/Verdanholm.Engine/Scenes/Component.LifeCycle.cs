/*
 * Drives a component from waking to destruction, with its state in awake, started, IsRunning and
 * IsDestroyed. Refresh works out from the switch and the node whether it should run, SetRunning
 * acts only on a change, and End takes it down for good. Overrides tells which recurring callbacks
 * a type has, and Invoke makes one of them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Verdanholm.Engine.Scenes;

[Flags]
enum Callbacks
{
    None = 0,
    Step = 1,
    Frame = 2,
    Posed = 4,
}

public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, Callbacks> OverridesByType = new();

    bool awake;
    bool started;

    /// <summary>The recurring callbacks that this type overrides; it is not visited for the others.</summary>
    internal Callbacks Overrides => OverridesByType.GetOrAdd(GetType(), FindOverrides);

    internal Callbacks ListedFor { get; set; }

    /// <summary>Brings the component in line with its own switch and its node's state.</summary>
    internal void Refresh()
    {
        if (!awake && !IsDestroyed && Node.IsActive)
        {
            // Set before the call, since an OnWake that sets Enabled comes back into Refresh and
            // would otherwise wake the component again.
            awake = true;
            Stage.Guard(this, static c => c.OnWake());
        }

        SetRunning(awake && Enabled && !IsDestroyed && Node.IsActive);
        // Switching off the component alone leaves its sequences running.
        if (awake && !Node.IsActive)
            StopSequences();
    }

    internal void StartOnce()
    {
        if (started)
            return;
        started = true;
        Stage.Guard(this, static c => c.OnStart());
    }

    internal void Invoke(Callbacks callback)
    {
        switch (callback)
        {
            case Callbacks.Step: OnStep(); break;
            case Callbacks.Frame: OnFrame(); break;
            case Callbacks.Posed: OnPosed(); break;
        }
    }

    internal override void DestroyNow()
    {
        End();
        Node.Detach(this);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        // This also catches what SetRunning did not: listeners added while the component was not
        // running, and sequences begun in OnDestroy.
        if (awake)
        {
            Stage.Guard(this, static c => c.OnDestroy());
            StopSequences();
            Unsubscribe();
        }

        IsDestroyed = true;
    }

    void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;

        IsRunning = running;
        if (running)
        {
            Stage.LifeCycle.Enlist(this);
            Stage.Guard(this, static c => c.OnEnable());
        }
        else
        {
            Stage.Guard(this, static c => c.OnDisable());
            Unsubscribe();
        }
    }

    static Callbacks FindOverrides(Type type)
    {
        // An override moves DeclaringType away from Component, so a type with its own OnStep and
        // OnPosed gets 1 | 4 = 5. The three methods must stay non-public and without parameters,
        // or GetMethod gives null and this throws.
        Callbacks If(string method, Callbacks callback) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? Callbacks.None
                : callback;

        return If(nameof(OnStep), Callbacks.Step) | If(nameof(OnFrame), Callbacks.Frame) | If(nameof(OnPosed), Callbacks.Posed);
    }
}
