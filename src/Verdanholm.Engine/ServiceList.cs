namespace Verdanholm.Engine;

/// <summary>The game's links to the world outside, each under the type that the game asks for.</summary>
public sealed class ServiceList
{
    readonly Dictionary<Type, object> services = [];

    /// <summary>Adds a service unless the host has already chosen one of that type.</summary>
    public void AddDefault<T>(Func<T> create) where T : class
    {
        if (!services.ContainsKey(typeof(T)))
            Set(create());
    }

    public void Set<T>(T service) where T : class => services[typeof(T)] = service;

    public T? Find<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This game was given no {typeof(T).Name}.");

    internal void Dispose()
    {
        foreach (var service in services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();
        services.Clear();
    }
}
