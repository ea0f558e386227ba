/*
 * Serves full-screen cards and banners by drawing them through Screen and reporting through hooks.
 * Loads and shows go through Stage.Post, so their outcome comes at the start of a later frame,
 * after the caller has had time to add handlers. Cards share the showing flag of their house,
 * which lets one be up at a time; game time stays suspended until the screen reports that card
 * closed.
 */
namespace Verdanholm.Engine.Services;

/// <summary>An ad service that shows the game's own cards. Nothing leaves the machine.</summary>
public sealed class HouseAds : IAdClient
{
    const float RewardedSeconds = 5f;
    const float PlainSeconds = 3f;

    /// <summary>On a desktop a glance at another window is not leaving the game.</summary>
    static readonly TimeSpan LongAbsence = TimeSpan.FromMinutes(10);

    readonly Stage stage = Stage.Current;
    DateTimeOffset leftAt;
    bool showing;

    public HouseAds() => stage.Display.FocusChanged.Add(OnFocusChanged);

    public Hook CameToForeground { get; } = new();
    public IAdScreen? Screen { get; set; }

    /// <summary>Asked for each load, with the unit's id.</summary>
    public Predicate<string> FailsToLoad { get; set; } = _ => false;

    public bool FailsToShow { get; set; }

    public void Initialize(Action done) => stage.Post(done);

    public void Load(AdFormat format, string unitId, Action<FullScreenAd?, string?> done)
    {
        bool fails = FailsToLoad(unitId);
        stage.Post(() => done(fails ? null : new Card(this, format, unitId), fails ? $"no ad for {unitId}" : null));
    }

    public BannerView CreateBanner(string unitId, AdPosition position) => new Banner(this, unitId, position);

    void OnFocusChanged(bool focused)
    {
        // Absence is timed by the wall clock: a return after 9 minutes raises nothing, after 10 it
        // does. A return while a card is up is passed over.
        if (!focused)
            leftAt = stage.Clock.GetUtcNow();
        else if (!showing && stage.Clock.GetUtcNow() - leftAt >= LongAbsence)
            stage.Post(CameToForeground.Raise);
    }

    /// <summary>Whether an ad of this format pays for being watched to its end.</summary>
    public static bool Pays(AdFormat format) => format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;

    void Present(Card card, AdFormat format, Action<(string, int)>? rewarded)
    {
        // A card refused here stays used, because Show has marked it spent before this runs.
        if (FailsToShow || showing || Screen is null)
        {
            card.FailedToOpen.Raise("the screen is not free");
            return;
        }

        bool pays = Pays(format);
        showing = stage.Time.Suspended = true;
        card.Opened.Raise();
        card.ImpressionRecorded.Raise();
        Screen.ShowCard(format, pays ? RewardedSeconds : PlainSeconds, watched =>
        {
            showing = stage.Time.Suspended = false;
            if (pays && watched)
                rewarded?.Invoke(("reward", 1));
            card.Closed.Raise();
            // An app-open ad shown in answer to this hook would otherwise call for the next one as
            // it closes.
            if (format != AdFormat.AppOpen)
                CameToForeground.Raise();
        });
    }

    sealed class Card(HouseAds house, AdFormat format, string unitId) : FullScreenAd
    {
        bool spent;

        public override bool CanShow => !spent;
        public override string ResponseInfo => $"house card for {unitId}";

        public override void Show(Action<(string Type, int Amount)>? rewarded = null)
        {
            // The choice is made at the call, not when the work runs. Of two calls in one frame,
            // the first goes on to Present and the second fails, and a Destroy after Show does not
            // stop the card.
            house.stage.Post(spent ? () => FailedToOpen.Raise("the ad has been used") : () => house.Present(this, format, rewarded));
            spent = true;
        }

        public override void Destroy() => spent = true;
    }

    sealed class Banner(HouseAds house, string unitId, AdPosition position) : BannerView
    {
        bool loaded;

        public override bool Visible
        {
            get;
            set
            {
                field = value;
                Refresh();
            }
        }

        public override void Load() => house.stage.Post(() =>
        {
            loaded = !house.FailsToLoad(unitId);
            Refresh();
            (loaded ? Loaded : FailedToLoad).Raise();
        });

        public override void Destroy() => Visible = false;

        /// <summary>
        /// Load and Visible may come in either order, since both end here and the banner shows once
        /// both hold.
        /// </summary>
        void Refresh() => house.Screen?.ShowBanner(position, loaded && Visible);
    }
}
