namespace Verdanholm.Engine.Events;

/// <summary>A game-wide event, kept in a static readonly field. Its listeners belong to the running game.</summary>
public abstract class BroadcastBase<THook, TListener> : IHook<TListener>
    where THook : ListenerList<TListener>, new()
    where TListener : Delegate
{
    readonly PerGame<THook> hook = new(() => new THook());

    public int Count => Hook.Count;

    protected THook Hook => hook.Value!;

    public void Add(TListener listener) => Hook.Add(listener);

    public void Remove(TListener listener) => Hook.Remove(listener);
}

/// <inheritdoc/>
public sealed class Broadcast : BroadcastBase<Hook, Action>
{
    public void Raise() => Hook.Raise();
}

/// <inheritdoc/>
public sealed class Broadcast<T> : BroadcastBase<Hook<T>, Action<T>>
{
    public void Raise(T argument) => Hook.Raise(argument);
}
