/*
 * Fetches values through the remote configuration client and serves them by key. FetchRemoteConfig
 * subscribes to updates and starts the first fetch. A successful fetch and an announced update
 * both end in Activate, which takes over the client's values; until that has succeeded once, every
 * getter returns the caller's default.
 */
using Verdanholm.Engine.Services;
using Verdanholm.Game.Flow;

namespace Verdanholm.Game.Ads;

/// <summary>Answers with remotely configured values, or with the caller's default for as long as there is none.</summary>
public sealed class RemoteConfig : Singelton<RemoteConfig>
{
    /// <summary>
    /// Set once the update listener is added, so that OnDestroy knows to remove it. It does not
    /// mean that values have arrived.
    /// </summary>
    public bool isInit;

    IReadOnlyDictionary<string, RemoteValue> _remoteConfigValues = new Dictionary<string, RemoteValue>();
    bool _isConfigFetched;

    IRemoteConfigClient Client => Stage.Services.Get<IRemoteConfigClient>();

    public void FetchRemoteConfig() => Quietly.Run(() =>
    {
        Client.Updated.Add(ConfigUpdateListenerEventHandler);
        isInit = true;
        Log.Info("The service is initialised; fetching remote values.");
        FetchAndStoreRemoteConfigValues();
    });

    public void FetchAndStoreRemoteConfigValues() => Client.Fetch(completed =>
    {
        if (!completed)
            Log.Info("Remote Config fetch task failed.");
        else if (!Client.LastFetchSucceeded)
            Log.Warning("Remote Config fetch failed or no new data was fetched.");
        else
            Activate("Remote Config values fetched and activated.");
    });

    public string GetRemoteConfigString(string key, string defaultValue) => Find(key)?.Text ?? Fallback(key, defaultValue);

    /// <summary>
    /// Only null leads to the default: if AsBool gives false and the default is true, the answer is
    /// false.
    /// </summary>
    public bool GetRemoteConfigBool(string key, bool defaultValue) => Find(key)?.AsBool ?? Fallback(key, defaultValue);

    public long GetRemoteConfigLong(string key, long defaultValue) => Find(key)?.AsLong ?? Fallback(key, defaultValue);

    public double GetRemoteConfigDouble(string key, double defaultValue) => Find(key)?.AsDouble ?? Fallback(key, defaultValue);

    protected override void OnDestroy()
    {
        if (isInit)
            Client.Updated.Remove(ConfigUpdateListenerEventHandler);
    }

    static T Fallback<T>(string key, T defaultValue)
    {
        Log.Warning($"Key {key} not found in Remote Config or values not fetched. Returning default value: {defaultValue}");
        return defaultValue;
    }

    /// <summary>
    /// Null covers both an unknown key and a time before the first activation, so the getters need
    /// a single fallback.
    /// </summary>
    RemoteValue? Find(string key) => _isConfigFetched && _remoteConfigValues.TryGetValue(key, out var value) ? value : null;

    void ConfigUpdateListenerEventHandler(ConfigUpdate update)
    {
        if (update.Error is not null)
        {
            Log.Error($"Error occurred while listening: {update.Error}");
            return;
        }

        Log.Info("Updated keys: " + string.Join(", ", update.Keys));
        Activate("Remote Config values updated and activated.");
    }

    /// <summary>
    /// An error leaves the dictionary and the flag as they were, so values from an earlier
    /// activation go on being served.
    /// </summary>
    void Activate(string successLine) => Client.Activate(error =>
    {
        if (error is not null)
        {
            Log.Error("Error activating Remote Config values: " + error);
            return;
        }

        Log.Info(successLine);
        (_remoteConfigValues, _isConfigFetched) = (Client.Values, true);
    });
}
