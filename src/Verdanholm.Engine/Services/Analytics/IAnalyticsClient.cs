namespace Verdanholm.Engine.Services;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdateRequired,
    UnavailableUpdating,
    UnavailableOther,
}

/// <summary>A named text or whole number that goes with an event.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string text) => (Name, Value) = (name, text);

    public EventParameter(string name, long number) => (Name, Value) = (name, number);

    public string Name { get; }
    public object Value { get; }
}

/// <summary>An analytics service.</summary>
public interface IAnalyticsClient
{
    bool CollectionEnabled { get; set; }

    /// <summary>Answers later, on the game's thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void SetConsent(bool analyticsStorage, bool adStorage);

    void LogEvent(string name, params EventParameter[] parameters);
}
