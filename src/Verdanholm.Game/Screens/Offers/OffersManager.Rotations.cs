using Verdanholm.Engine.Storage;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

// The two lists of offers that take turns. Their places and counters are preferences.
public sealed partial class OffersManager
{
    const string UniqueTurnKey = "CurrentUnique";
    const string UniqueCallsKey = "BackToLevel";
    const string OneTimeTurnKey = "CurrentOneTime";
    const string OneTimeCallsKey = "GunOpen";
    const int QuietCallsBeforeUnique = 1;
    const int QuietCallsBeforeOneTime = 6;

    public IReadOnlyList<Template> onetimeOffers = [];
    public IReadOnlyList<Template> uniqueOffers = [];

    static Preferences Stored => Preferences.Current;

    /// <summary>Shows an offer on every second call after the tutorial.</summary>
    public void ShowUniqueOffer() => Quietly.Run(() =>
    {
        if (!DataHandler.Instance.data.tutorialComplete)
            return;
        Stored.SetInt(UniqueTurnKey, Stored.GetInt(UniqueTurnKey));
        if (IsDue(UniqueCallsKey, QuietCallsBeforeUnique))
            TakeTurn(uniqueOffers, UniqueTurnKey, TurnOf(uniqueOffers, UniqueTurnKey));
    });

    /// <summary>Shows an offer on the eighth call ever, and then on every seventh.</summary>
    public void ShowOnetimeOffers(int offerCount) => Quietly.Run(() =>
    {
        if (!Stored.Has(OneTimeTurnKey))
            Stored.SetInt(OneTimeTurnKey, 0);
        else if (IsDue(OneTimeCallsKey, QuietCallsBeforeOneTime))
            TakeTurn(onetimeOffers, OneTimeTurnKey, PreferUnbought(TurnOf(onetimeOffers, OneTimeTurnKey)));
    });

    static bool IsDue(string callsKey, int quietCalls)
    {
        int calls = Math.Max(0, Stored.GetInt(callsKey));
        Stored.SetInt(callsKey, calls < quietCalls ? calls + 1 : 0);
        return calls >= quietCalls;
    }

    // A place outside the list starts it over, or the rotation would be stuck there for good.
    static int TurnOf(IReadOnlyList<Template> rotation, string key) => Stored.GetInt(key) is >= 0 and var turn && turn < rotation.Count ? turn : 0;

    static OfferPanel Read(Template offer) => offer.Assemble().Require<OfferPanel>();

    int PreferUnbought(int turn)
    {
        if (Read(onetimeOffers[turn]).offertype != OfferType.NonCunsumeable)
            return turn;
        return Enumerable.Range(turn, onetimeOffers.Count - turn)
            .FirstOrDefault(index => DataHandler.Instance.GetGetByID(Read(onetimeOffers[index]).nonoCunsumeID) is { bought: false }, turn);
    }

    void TakeTurn(IReadOnlyList<Template> rotation, string key, int turn)
    {
        var offer = Read(rotation[turn]);
        if (!OfferPanel.IsTaken(offer.offerId) && !offer.SellsOwnedSpecies)
            AddOffer(rotation[turn]);
        Stored.SetInt(key, (turn + 1) % rotation.Count);
    }
}
