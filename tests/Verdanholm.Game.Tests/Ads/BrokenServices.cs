/*
 * Stands in for five service clients at once, so that a test can register one object and watch the
 * game meet failure. Where a method takes a callback, the answer comes inside the call itself,
 * before it returns; the methods without one throw an IOException. ServiceTests registers it as
 * the remote configuration client and boots the game with it.
 */
using Verdanholm.Engine.Services;

namespace Verdanholm.Game.Tests.Ads;

/// <summary>Every service at its worst: each call answers with an error or throws.</summary>
sealed class BrokenServices : IAdClient, IRemoteConfigClient, IAnalyticsClient, IConsentClient, INotificationClient
{
    const string Error = "broken";

    public Hook CameToForeground { get; } = new();
    public Hook<ConfigUpdate> Updated { get; } = new();
    public bool LastFetchSucceeded => true;
    public IReadOnlyDictionary<string, RemoteValue> Values => throw new IOException(Error);
    public bool CollectionEnabled { get; set; }
    public ConsentStatus Status => ConsentStatus.Unknown;
    public bool IsFormAvailable => false;

    public void Initialize(Action done) => done();
    public void Load(AdFormat format, string unitId, Action<FullScreenAd?, string?> done) => done(null, Error);
    public BannerView CreateBanner(string unitId, AdPosition position) => throw new IOException(Error);
    /// <summary>
    /// The fetch reports success, so a caller gets as far as Activate and meets its error there;
    /// ServiceTests looks for that error in the log.
    /// </summary>
    public void Fetch(Action<bool> done) => done(true);

    public void Activate(Action<string?> done) => done(Error);

    public void CheckDependencies(Action<DependencyStatus> done) => done(DependencyStatus.UnavailableMissing);

    public void SetConsent(bool analyticsStorage, bool adStorage) => throw new IOException(Error);

    public void LogEvent(string name, params EventParameter[] parameters) => throw new IOException(Error);

    public void Update(ConsentRequest request, Action<string?> done) => done(Error);

    public void LoadForm(Action<IConsentForm?, string?> done) => done(null, Error);

    public void Initialize(bool cancelPending) => throw new IOException(Error);

    public void Send(Notification notification, TimeSpan delay) => throw new IOException(Error);
}
