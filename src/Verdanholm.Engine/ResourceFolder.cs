namespace Verdanholm.Engine;

/// <summary>Content that the rules ask for by path. Each entry is made on first use and then kept.</summary>
public sealed class ResourceFolder
{
    readonly Dictionary<(string Path, Type Kind), Lazy<object>> entries = [];

    public void Add<T>(string path, Func<T> create) where T : class =>
        entries[(path, typeof(T))] = new Lazy<object>(create, LazyThreadSafetyMode.None);

    /// <summary>The entry that was added under this path and type, or null.</summary>
    public T? Load<T>(string path) where T : class =>
        entries.TryGetValue((path, typeof(T)), out var entry) ? (T)entry.Value : null;

    /// <summary>Makes every entry, for a tool that wants to look them over.</summary>
    public IEnumerable<object> LoadAll() => entries.Values.ToArray().Select(entry => entry.Value);

    public T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");
}
