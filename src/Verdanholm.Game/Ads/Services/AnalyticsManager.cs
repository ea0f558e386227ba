using System.Text.RegularExpressions;
using Verdanholm.Engine.Services;

namespace Verdanholm.Game.Ads;

/// <summary>Starts the analytics service, and with it the remote configuration, and names the game's events.</summary>
public sealed partial class AnalyticsManager : Component
{
    /// <summary>For scene events. The remote values announce themselves through <see cref="RemoteConfig"/>, so nothing raises it.</summary>
    public static readonly Broadcast OnRemoteFetche = new();

    public static AnalyticsManager Instance => Stage.Current.Scenes.Require<AnalyticsManager>();

    IAnalyticsClient Client => Stage.Services.Get<IAnalyticsClient>();

    /// <summary>Makes any text fit to be an event's name.</summary>
    public static string Filter(string str) => Unfit().Replace(str.TrimStart([.. ".0123456789 "]).Replace(' ', '_'), "_");

    public void LogEventLevel(string log, EventParameter[] parameter) => Quietly.Run(() => Client.LogEvent(log, parameter));

    public void LogEventLevel(string log) => LogDesignEvent(log + "_");

    public void LogDesignEvent(string log) => LogEventLevel(log + Stage.Options.Version, []);

    /// <summary>An event under its bare name.</summary>
    public void LogCustomEvent(string log) => LogEventLevel(log, []);

    protected override void OnStart() => Quietly.Run(() => Client.CheckDependencies(OnChecked));

    [GeneratedRegex("[^A-Za-z0-9_]+")]
    private static partial Regex Unfit();

    void OnChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all of the analytics service's dependencies: {status}");
            return;
        }

        Client.SetConsent(analyticsStorage: true, adStorage: true);
        Client.CollectionEnabled = true;
        RemoteConfig.Instance.FetchRemoteConfig();
    }
}
