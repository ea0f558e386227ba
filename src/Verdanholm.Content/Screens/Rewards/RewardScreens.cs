/*
 * Builds the layer that holds the special offers, gift calendar, daily tasks, shop and chests, and
 * adds the home-screen tiles that open the last four. The layer has a panel of its own, opened and
 * closed through the menu's start and end hooks, so the screens inside follow the menu. The offers
 * manager comes first because ShopScreen.Add appends its wares to that manager's lists. Badges are
 * given a condition to ask instead of a fixed answer, so they can change after this setup has run.
 */
using Dino.DailyTasks;
using Verdanholm.Content.Catalogues;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>Puts the gifts, tasks, chests and shop in the menu, each behind a tile of the home screen.</summary>
static class RewardScreens
{
    public static void Add(MenuScreens screens)
    {
        var (home, menu) = (screens.Home, screens.Menu);

        // It comes and goes with the home screen, and lies under the purse so that the balances stay lit.
        var layer = screens.Canvas.AddBox("Rewards");
        layer.SiblingIndex = menu.Node.SiblingIndex + 1;
        var shown = layer.AsPanel(new BasePanel());
        menu.OnStartPanel.Add(shown.Open);
        menu.OnEndPanel.Add(shown.Close);

        var offers = AddOffers(layer, screens);
        var calendar = CalendarScreen.Add(layer);
        var tasks = TaskScreen.Add(layer);
        var shop = ShopScreen.Add(layer, offers);
        var chests = new ChestScreen(layer, menu);
        // ShopScreen.Add has already put UnloadStore on this same hook, so closing the shop both
        // unloads the store and brings up a unique offer.
        shop.OnEndPanel.Add(offers.ShowUniqueOffer);
        // The calendar is handed over as a bare node and its tile calls menu.ShowDaily; the other
        // screens are handed over as panels and opened directly.
        menu.dailyRewardPanel = calendar.Node;
        menu.panels.AddRange([tasks, shop, chests.Panel]);

        AddBadge(home.AddExtra("OpenCalendar", "GIFTS", Icons.Gift, menu.ShowDaily), () => !calendar.manager.HasClaimedToday());
        AddBadge(home.AddExtra("OpenTasks", "TASKS", Icons.Tasks, tasks.Open), AnyTaskToClaim);
        AddBadge(home.AddExtra("OpenChests", "CHESTS", Icons.Chest, chests.Panel.Open), () => chests.AnyReady);
        home.AddExtra("OpenShop", "SHOP", Icons.Shop, shop.Open);
    }

    static OffersManager AddOffers(Node layer, MenuScreens screens)
    {
        var offers = layer.Add(new OffersManager
        {
            offerNames = [.. OfferCatalogue.Random.Select(offer => offer.Id)],
            uniqueOffers = [.. OfferCatalogue.Unique.Select(offer => OfferCards.PopUp(offer, "BEFORE YOU GO"))],
            onetimeOffers = [.. OfferCatalogue.OneTime.Select(offer => OfferCards.PopUp(offer, "ONE-TIME OFFER"))],
            insufficentPanels =
            [
                OfferCards.PopUp(OfferCatalogue.CashTopUp, "NOT ENOUGH CASH"),
                OfferCards.PopUp(OfferCatalogue.GoldTopUp, "NOT ENOUGH GOLD"),
            ],
        });
        screens.Menu.OnInsufficientGold.Add(() => offers.OfferTopUp(Currency.gold));
        screens.Selection.OnStartPanel.Add(() => offers.ShowOnetimeOffers(1));
        return offers;
    }

    /// <summary>
    /// With no manager or no task list the count is null, and comparing with null is false, so the
    /// loop is skipped and the answer is false.
    /// </summary>
    static bool AnyTaskToClaim()
    {
        var manager = DailyTaskManager.Instance;
        for (int task = 0; task < manager?.Tasks?.Count; task++)
        {
            if (manager.CanClaim(task))
                return true;
        }
        return false;
    }

    /// <summary>A red dot on a tile's corner while something waits behind it.</summary>
    static void AddBadge(ButtonExtended tile, Func<bool> waiting)
    {
        var dot = tile.Node.AddPatch(Theme.Blood, Theme.Round, "Badge").At(Align.TopRight, 7f, 7f, 24f, 24f).Node;
        dot.AddRim(Theme.Bone, Theme.Round, 2f);
        dot.AddText("!", TextStyle.Heading with { Size = 15f, Tracking = 0f });
        dot.ShownWhile(waiting).PopsIn(0.2f);
    }
}
