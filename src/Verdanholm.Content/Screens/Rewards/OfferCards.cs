/*
 * Turns an offer into a template for one of three places: a shop slot, the home screen or a dialog
 * over everything. Each template first puts an OfferPanel on its root through AddPanel, since the
 * buttons and the closing components all work through that panel. AddWares then fills the card's
 * face with the picture, the contents and the buy button. The home card and the dialog also get a
 * close button through CloseBy and a small component that closes the offer on certain menu events.
 */
using Verdanholm.Content.Catalogues;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The three ways in which an offer is shown.</summary>
static class OfferCards
{
    /// <summary>A card that fills a slot of the shop, and stays after a purchase.</summary>
    public static Template InShop(Offer offer) => new(offer.Id, root =>
    {
        var panel = AddPanel(root.Fill().FadesIn(), offer);
        panel.closeOnPurchase = false;
        var face = root.AddCardFace(LightOf(offer));
        face.AddText(offer.Title, TextStyle.Heading).Along(Align.Top, 30f, 12f, Theme.Small);
        AddWares(face, offer, panel);
    });

    /// <summary>A card beside the animal on the home screen. It covers no button, and goes when the player moves on.</summary>
    public static Template OnHome(Offer offer) => new(offer.Id, root =>
    {
        var panel = AddPanel(root.Fill().FadesIn(), offer);
        var plate = root.AddPlate().At(Align.Left, 448f, -10f, 256f, 390f).PopsIn();
        plate.AddText("SPECIAL OFFER", TextStyle.Caption, Align.Left).Along(Align.Top, 44f, 6f, 18f);
        var face = plate.AddCardFace(LightOf(offer)).Fill(12f, 54f, 12f, 12f);
        face.AddText(offer.Title, TextStyle.Heading).Along(Align.Top, 30f, 12f, Theme.Small);
        AddWares(face, offer, panel);

        // Escape closes it as it closes every dialog, though only once the cross has come.
        var cross = plate.AddButton("OfferClose", "", panel.CloseOffer, icon: Icons.Close, key: Key.Escape);
        // The cross is handed over hidden, so neither a click nor the player's patience brings it
        // sooner than the panel's activation of it.
        CloseBy(panel, cross.At(Align.TopRight, -10f, -8f, 38f, 40f));
        root.Add<KeepsToHome>();
    });

    /// <summary>A dialog over everything.</summary>
    public static Template PopUp(Offer offer, string heading) => new(offer.Id, root =>
    {
        var panel = AddPanel(root.Fill().FadesIn(), offer);
        var dialog = new Dialog(root, "Offer", heading, 460f, 448f);
        dialog.Plate.PopsIn(0.8f);
        var face = dialog.Body.AddCardFace(LightOf(offer));
        face.AddText(offer.Title, TextStyle.Heading with { Size = 24f }).Along(Align.Top, 34f, 12f, Theme.Small);
        AddWares(face, offer, panel);
        CloseBy(panel, dialog.AddClose(panel.CloseOffer));
        root.Add<MakesWayForShortfall>();
    });

    /// <summary>
    /// The species is tested before the box, so an offer that has both is lit in Lagoon. Amber is
    /// left for offers with neither.
    /// </summary>
    static Colour LightOf(Offer offer) => offer.Species is not null ? Theme.Lagoon : offer.Box is not null ? Theme.Dust : Theme.Amber;

    /// <summary>
    /// The species alone decides the kind of purchase: with one, the offer is non-consumable and
    /// carries its item ID; without one, it is consumable and the ID is empty.
    /// </summary>
    static OfferPanel AddPanel(Node root, Offer offer) => root.Add(new OfferPanel
    {
        offerId = offer.Id,
        price = offer.Price,
        currency = offer.Currency,
        offers = offer.Items,
        offertype = offer.Species is null ? OfferType.Cunsumeable : OfferType.NonCunsumeable,
        nonoCunsumeID = offer.Species?.itemID ?? "",
    });

    /// <summary>
    /// Leaves the cross inactive and gives its node to the panel, whose close field is the way to
    /// activate it. The pop plays at that moment.
    /// </summary>
    static void CloseBy(OfferPanel panel, Button cross)
    {
        panel.close = cross.Node;
        panel.close.PopsIn().ActiveSelf = false;
    }

    /// <summary>
    /// Needs the panel already filled, because the buy action and both visibility conditions call
    /// into it.
    /// </summary>
    static void AddWares(Node face, Offer offer, OfferPanel panel)
    {
        var picture = face.AddBox("Picture").At(Align.Centre, 0f, 40f, offer.Species is null ? 140f : 190f, 140f);
        picture.AddRays(220f, offer.Species is null ? Theme.Amber with { A = 0.7f } : Theme.Mist);
        // A box is drawn with its own art. Without one the first item's icon is used, so such an
        // offer must hold at least one item or building the card throws.
        picture.AddHeap(offer.Box is { } kind ? Icons.LootBoxes[kind] : offer.Items[0].icon, offer.Heap);
        // The note and the amounts take the same strip above the button, so an offer with a note
        // does not list its amounts.
        if (offer.Note != "")
            face.AddText(offer.Note, TextStyle.Note with { Colour = Theme.Bone }).Along(Align.Bottom, 44f, 76f, 12f);
        else
            AddAmounts(face.AddRow("Amounts", 6f).Along(Align.Bottom, 44f, 76f), offer.Items);

        // A box is bought by its kind through BuyWeaponCrate, while other offers hand out their
        // items through ClaimRewardWithCurrency.
        Action buy = offer.Box is { } box ? () => panel.BuyWeaponCrate(box) : panel.ClaimRewardWithCurrency;
        // Only gold has its own style; another currency is shown as cash.
        var (style, coin) = offer.Currency == Currency.gold ? (ButtonStyle.ForGold, Icons.Gold) : (ButtonStyle.Primary, Icons.Cash);
        // The button and the word OWNED share one place and follow opposite conditions, so the
        // card changes over by itself when the species becomes owned.
        face.AddButton("Buy" + offer.Id, offer.Price.ToString(), buy, style, coin).At(Align.Bottom, 0f, 16f, 180f, Theme.ButtonHeight)
            .Node.ShownWhile(() => !panel.SellsOwnedSpecies);
        face.AddText("OWNED", TextStyle.Heading with { Colour = Theme.Fern }).Along(Align.Bottom, Theme.ButtonHeight, 16f)
            .Node.ShownWhile(() => panel.SellsOwnedSpecies);
    }

    static void AddAmounts(Node row, IEnumerable<Item> items)
    {
        foreach (var item in items)
        {
            row.AddIcon(item.icon).Sized(28f, 28f);
            row.AddWords($"{item.rewardAmount} ", TextStyle.Title with { Size = 26f, Tracking = 0.02f });
        }
    }

    /// <summary>
    /// Runs each time the offer is enabled. It needs the OfferPanel on the same node and does
    /// nothing when there is no menu.
    /// </summary>
    sealed class KeepsToHome : Component
    {
        protected override void OnEnable()
        {
            if (MenuPanel.Instance is not { } home)
                return;
            // Directly after the menu among its siblings, so the card comes above the menu but
            // below whatever follows.
            Node.SiblingIndex = home.Node.SiblingIndex + 1;
            Listen(home.OnEndPanel, Node.Require<OfferPanel>().CloseOffer);
        }
    }

    /// <summary>Whatever the menu shows for a shortfall would be hidden under this offer, which cannot be paid anyway.</summary>
    sealed class MakesWayForShortfall : Component
    {
        protected override void OnEnable()
        {
            if (MenuPanel.Instance is not { } menu)
                return;
            // A shortfall of either currency closes the offer, so both events are needed.
            Listen(menu.OnInsufficientCash, Node.Require<OfferPanel>().CloseOffer);
            Listen(menu.OnInsufficientGold, Node.Require<OfferPanel>().CloseOffer);
        }
    }
}
