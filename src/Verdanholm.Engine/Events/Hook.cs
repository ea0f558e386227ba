namespace Verdanholm.Engine.Events;

/// <summary>Something that can be listened to.</summary>
public interface IHook<in TListener> where TListener : Delegate
{
    void Add(TListener listener);

    void Remove(TListener listener);
}

/// <summary>An ordered list of listeners. Raising walks a snapshot, so listeners may come and go meanwhile.</summary>
public abstract class ListenerList<TListener> : IHook<TListener>, IEnumerable<TListener> where TListener : Delegate
{
    protected TListener[] Listeners { get; private set; } = [];

    public int Count => Listeners.Length;

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener)
    {
        int index = Array.LastIndexOf(Listeners, listener);
        if (index >= 0)
            Listeners = [.. Listeners.AsSpan(0, index), .. Listeners.AsSpan(index + 1)];
    }

    public void Clear() => Listeners = [];

    // Enumerable so that scene wiring can list listeners in an initialiser: OnOpen = { panel.Show, Chime }.
    public IEnumerator<TListener> GetEnumerator() => Listeners.AsEnumerable().GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>An event of one object, usually wired by the scene that builds it.</summary>
public sealed class Hook : ListenerList<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners)
            listener();
    }
}

/// <inheritdoc cref="Hook"/>
public sealed class Hook<T> : ListenerList<Action<T>>
{
    public void Raise(T argument)
    {
        foreach (var listener in Listeners)
            listener(argument);
    }
}
