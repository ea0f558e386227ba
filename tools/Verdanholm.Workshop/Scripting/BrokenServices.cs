/*
 * Stands in for the ad, remote config, analytics, consent and notification services, to show how
 * the game copes when they fail. Install registers one instance under all five interfaces of a
 * stage. Calls that take a callback answer through Later, which posts to the current stage, and
 * many of the others throw at once. A few report success, so that callers go on to the failure
 * behind it.
 */
using Verdanholm.Engine.Services;

namespace Verdanholm.Workshop.Scripting;

/// <summary>Every service at its worst: each call answers with an error, or throws.</summary>
public sealed class BrokenServices : IAdClient, IRemoteConfigClient, IAnalyticsClient, IConsentClient, INotificationClient
{
    /// <summary>
    /// Serves both as the message given to callbacks and as the text of the exceptions.
    /// </summary>
    const string Error = "broken";

    public static void Install(Stage stage)
    {
        var broken = new BrokenServices();
        stage.Services.Set<IAnalyticsClient>(broken);
        stage.Services.Set<IConsentClient>(broken);
        stage.Services.Set<INotificationClient>(broken);
        stage.Services.Set<IRemoteConfigClient>(broken);
        stage.Services.Set<IAdClient>(broken);
    }

    /// <summary>
    /// Nothing in this class raises the two hooks, so a listener that only waits for them hears
    /// nothing.
    /// </summary>
    public Hook CameToForeground { get; } = new();
    public Hook<ConfigUpdate> Updated { get; } = new();
    /// <summary>
    /// Claims success although reading Values throws, so a caller that checks this first still
    /// meets the exception.
    /// </summary>
    public bool LastFetchSucceeded => true;
    public IReadOnlyDictionary<string, RemoteValue> Values => throw new IOException(Error);
    public bool CollectionEnabled { get; set; }
    public ConsentStatus Status => ConsentStatus.Unknown;
    public bool IsFormAvailable => false;

    public void Initialize(Action done) => Later(done);
    /// <summary>
    /// The ad is null whenever there is an error, so callers have to look before they show it.
    /// </summary>
    public void Load(AdFormat format, string unitId, Action<FullScreenAd?, string?> done) => Later(() => done(null, Error));
    public BannerView CreateBanner(string unitId, AdPosition position) => throw new IOException(Error);
    /// <summary>
    /// Fetching succeeds while Activate answers with an error, which takes a caller past the first
    /// step and fails it at the second.
    /// </summary>
    public void Fetch(Action<bool> done) => Later(() => done(true));

    public void Activate(Action<string?> done) => Later(() => done(Error));

    public void CheckDependencies(Action<DependencyStatus> done) => Later(() => done(DependencyStatus.UnavailableMissing));

    public void SetConsent(bool analyticsStorage, bool adStorage) => throw new IOException(Error);

    public void LogEvent(string name, params EventParameter[] parameters) => throw new IOException(Error);

    public void Update(ConsentRequest request, Action<string?> done) => Later(() => done(Error));

    public void LoadForm(Action<IConsentForm?, string?> done) => Later(() => done(null, Error));

    public void Initialize(bool cancelPending) => throw new IOException(Error);

    public void Send(Notification notification, TimeSpan delay) => throw new IOException(Error);

    /// <summary>As a real service answers: on the game's thread, but not within the call.</summary>
    static void Later(Action answer) => Stage.Current.Post(answer);
}
