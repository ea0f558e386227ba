/*
 * Builds the shop dialog from the offer catalogue: one tab and one page of card slots for each
 * aisle. The slots start empty and are registered with the offers manager, which is told to show
 * the store when the panel opens and to unload it when the panel closes. The pages share the same
 * place in the dialog, so the tab group has to swap between them.
 */
using Verdanholm.Content.Catalogues;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The shop: a tab for each aisle. Its cards are only there while it is open.</summary>
static class ShopScreen
{
    const float CardWidth = 216f;
    const float CardHeight = 320f;
    const float TabHeight = 44f;

    public static BasePanel Add(Node layer, OffersManager offers)
    {
        // The width takes four cards with three gaps between them, 4 * 216 = 864 plus the gaps and
        // 48 more, so an aisle of over four wares would not fit.
        var dialog = new Dialog(layer, "Shop", "SHOP", 4f * CardWidth + 3f * Theme.Medium + 48f, 108f + TabHeight + Theme.Medium + CardHeight);
        var strip = dialog.Body.AddRow("Tabs").Along(Align.Top, TabHeight);
        var tabs = strip.Add<TabGroup>();
        foreach (var (aisle, wares) in OfferCatalogue.Aisles)
        {
            var page = dialog.Body.AddRow(aisle + " page", Theme.Medium).Along(Align.Bottom, CardHeight);
            tabs.Subscribe(AddTab(strip, aisle));
            tabs.objectsToSwap.Add(page);
            // Ids and slots are appended in the same ware order, so an id and its slot share an
            // index across both lists; keep these two lines in step.
            offers.storeOfferList = [.. offers.storeOfferList, .. wares.Select(ware => ware.Id)];
            offers.storeOffercontainer = [.. offers.storeOffercontainer, .. wares.Select(_ => page.AddBox("Slot").Sized(CardWidth, CardHeight))];
        }
        var panel = dialog.AsPanel(new BasePanel());
        panel.OnStartPanel.Add(offers.ShowStoreOffer);
        // Opening the shop selects the first tab again, whichever was left selected. It needs at
        // least one aisle in the catalogue.
        panel.OnStartPanel.Add(() => tabs.OnTabSelected(tabs.tabButtons[0]));
        panel.OnEndPanel.Add(offers.UnloadStore);
        dialog.AddClose(panel.Close);
        return panel;
    }

    static TabButton AddTab(Node strip, string aisle)
    {
        var tab = strip.AddWell(aisle + "Tab", Theme.Round).Sized(190f, TabHeight);
        var hover = tab.AddPatch(Theme.Bone with { A = 0.12f }, Theme.Round, "Hover").Node;
        var lit = tab.AddPatch(ButtonStyle.Primary.Top, Theme.Round, "Lit");
        lit.GradientTo = ButtonStyle.Primary.Bottom;
        tab.AddText(aisle.ToUpperInvariant(), TextStyle.Heading with { Size = 18f }).Shadow = null;
        var button = tab.Add(new TabButton { background = lit.Node, textColPressed = ButtonStyle.Primary.Ink, textColDefault = Theme.Dust });
        hover.ShownWhile(() => button.State == ControlState.Hovered);
        return button;
    }
}
