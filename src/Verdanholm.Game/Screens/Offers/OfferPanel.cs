/*
 * Sells one offer against a balance held by DataHandler. ClaimRewardWithCurrency and
 * BuyWeaponCrate are the two ways to buy: each checks the closing flag and the balance, hands over
 * the goods, then calls Pay, which takes the price and marks the offer as taken. CloseOffer asks
 * OffersManager for the next offer and removes the panel. The rotations in OffersManager read the
 * mark through IsTaken and pass over a taken offer.
 */
using Verdanholm.Engine.Storage;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;

namespace Verdanholm.Game.Screens;

public enum OfferType
{
    Cunsumeable,

    /// <summary>Sells a species.</summary>
    NonCunsumeable,
    TimeReward,
}

/// <summary>Each name is the profile's key for its balance.</summary>
public enum Currency
{
    cash,
    gold,
    tags,
    energy,
    zCash,
    Ad,
}

/// <summary>One thing on sale for cash or gold: a pop-up, or a card in the shop.</summary>
public sealed class OfferPanel : BasePanel
{
    const float CloseButtonDelay = 2.5f;
    const float VanishSeconds = 0.1f;

    public readonly Hook OnPurchsed = new();

    /// <summary>The preference key that marks it as taken.</summary>
    public required string offerId;
    public int price;
    public OfferType offertype;

    /// <summary>The species that it sells.</summary>
    public string nonoCunsumeID = "";
    public Currency currency;
    public IReadOnlyList<Item> offers = [];

    /// <summary>The close button, which appears after a moment.</summary>
    public Node? close;
    public bool closeOnPurchase = true;

    /// <summary>
    /// Set once by CloseOffer. The node outlives that call by VanishSeconds, and without this flag
    /// another press in that time would buy again.
    /// </summary>
    bool closing;

    public bool SellsOwnedSpecies => offertype == OfferType.NonCunsumeable && Handler.Owns(nonoCunsumeID);

    static DataHandler Handler => DataHandler.Instance;

    bool IsAffordable => Handler.GetData(currency.ToString()) > price;

    public static bool IsTaken(string offerId) => Preferences.Current.GetInt(offerId) > 0;

    public void DisplayClose() => close?.ActiveSelf = true;

    public void ClaimRewardWithCurrency() => Quietly.Run(() =>
    {
        // A panel with closeOnPurchase off stays open, so the ownership test keeps a second press
        // from charging for the same species.
        if (closing || SellsOwnedSpecies)
            return;
        if (!IsAffordable)
        {
            TellMenuOfShortfall();
            return;
        }
        // Goods come before payment: if handing them over throws, Pay is not reached and the
        // balance stays as it was.
        ClaimRewards();
        Pay();
        OnPurchsed.Raise();
        if (closeOnPurchase)
            CloseOffer();
    });

    /// <summary>
    /// Takes no payment and leaves the offer unmarked. A species offer that also lists items grants
    /// both.
    /// </summary>
    public void ClaimRewards()
    {
        if (offertype == OfferType.NonCunsumeable)
            Handler.AddSpecies(nonoCunsumeID);
        if (offers.Count > 0)
            Prizes.CreditAndReveal(new Rewards { rewardItems = offers });
        else
            Handler.SaveAndLoad();
    }

    public void BuyWeaponCrate(int index)
    {
        if (closing)
            return;
        if (!IsAffordable)
        {
            OffersManager.Instance?.OfferTopUp(currency);
            return;
        }
        Stage.Resources.Require<Template>(LootScript.BoxPath(index)).Spawn();
        Pay();
        if (closeOnPurchase)
            CloseOffer();
    }

    public void CloseOffer()
    {
        if (closing)
            return;
        // Set before NextOffer, so a call back into this panel from there returns at once.
        closing = true;
        OffersManager.Instance?.NextOffer();
        Node.Destroy(VanishSeconds);
    }

    protected override void OnStart() => After(CloseButtonDelay, DisplayClose);

    void Pay()
    {
        Handler.DecreamentData(currency.ToString(), price);
        Preferences.Current.SetInt(offerId, 1);
    }

    /// <summary>
    /// Outside the main menu a refusal ends silently, as it does for currencies other than gold and
    /// cash.
    /// </summary>
    void TellMenuOfShortfall()
    {
        if (Handler.currentSession != GameSession.MainMenu)
            return;
        if (currency == Currency.gold)
            MenuPanel.Instance?.OnNotEnoughGem();
        else if (currency == Currency.cash)
            MenuPanel.Instance?.OnNotEnoughCash(price);
    }
}
