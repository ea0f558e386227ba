namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>Keeps what the graphics card holds for each of the game's objects, until that has gone unused.</summary>
sealed class GpuCache<TKey, TValue> : IDisposable where TKey : notnull where TValue : class, IDisposable
{
    readonly Dictionary<TKey, Entry> entries = [];

    public int Count => entries.Count;

    public TValue? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;
        entry.Used = true;
        return entry.Value;
    }

    public TValue Add(TKey key, TValue value)
    {
        Free(key);
        entries[key] = new Entry(value);
        return value;
    }

    public void Free(TKey key)
    {
        if (entries.Remove(key, out var entry))
            entry.Value.Dispose();
    }

    /// <summary>Frees whatever has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (!entry.Used)
                Free(key);
            entry.Used = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public bool Used { get; set; } = true;
    }
}
