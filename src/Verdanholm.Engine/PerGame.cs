namespace Verdanholm.Engine;

/// <summary>What a static field would be if it ended with the game: keep one in a static readonly field.</summary>
public sealed class PerGame<T>(Func<T>? initial = null)
{
    public T? Value
    {
        get
        {
            var values = Stage.Current.Local<Store>().Values;
            if (!values.TryGetValue(this, out var value) && initial is not null)
                values[this] = value = initial();
            return value;
        }
        set => Stage.Current.Local<Store>().Values[this] = value;
    }

    sealed class Store
    {
        public Dictionary<PerGame<T>, T?> Values { get; } = [];
    }
}
