/*
 * Builds the menu's screens on one canvas and wires the ways between them. The constructor makes
 * Home first, then the other panels, then the choices, and last hands MenuPanel its panels and
 * opening queue. The DINOSAURS choice queues Selection, and both the title and the selection
 * screen are given Menu.RemoveQueue as a callback. A refused payment reaches the player through
 * OnInsufficientCash, which opens the dialog made by AddShortOfCash.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The menu's canvas and how its screens lead to one another. The top middle and the bottom right stay free for ads.</summary>
public sealed class MenuScreens
{
    internal MenuScreens(Scene scene, MenuCreature[] creatures)
    {
        Canvas = scene.AddCanvas("Menu");
        // Must come before the lines below that read Menu, which is Home.Panel.
        Home = new HomeScreen(Canvas);
        Selection = SelectionScreen.Add(Canvas, Menu, creatures);
        var title = TitleScreen.Add(Canvas, Menu.RemoveQueue);
        var purse = Purse.Add(Canvas);
        var settings = SettingsDialog.Add(Canvas);
        var shortOfCash = AddShortOfCash();
        settings.Node.Add(new AdSlot(settings, () => AdsManager.Instance.ShowRectangleAd(), settings.HideRectangle));

        Home.AddChoice("Choose", "DINOSAURS", Icons.Footprint, () => Menu.AddQueue(Selection));
        Home.AddChoice("OpenSettings", "SETTINGS", Icons.Settings, settings.Open);
        // Choices show in the order they are added, so this call puts the links between SETTINGS
        // and QUIT.
        AddLinks();
        Home.AddChoice("Quit", "QUIT", Icons.Power, Menu.QuitApplication);

        Menu.panels = [Menu, Selection, title, settings, shortOfCash];
        // Menu comes first, so it is what remains when the title is taken off the queue. The purse
        // is in neither list and opens with Menu instead.
        Menu.panelQueue = [Menu, title];
        Menu.OnInsufficientCash.Add(shortOfCash.Open);
        Menu.OnStartPanel.Add(purse.Open);
        if (!DataHandler.Instance.gameInit)
            title.Node.Add(new OpenAtStart(title));
    }

    public Node Canvas { get; }
    public HomeScreen Home { get; }
    public DinoSelection Selection { get; }
    public MenuPanel Menu => Home.Panel;

    BasePanel AddShortOfCash()
    {
        var dialog = new Dialog(Canvas, "ShortOfCash", "NOT ENOUGH CASH", 500f, 340f);
        dialog.Body.AddIcon(Icons.Cash).At(Align.Top, 0f, 0f, 84f, 84f);
        var words = dialog.Body.AddText("", TextStyle.Body, name: "Shortfall").Along(Align.Top, 76f, 92f, 16f);
        var panel = dialog.AsPanel(new BasePanel());
        // Worked out at every opening, as price and balance change: a price of 500 against 450
        // cash asks for 500 - 450 + 1 = 51 more, and a price of zero gets the general sentence.
        panel.OnStartPanel.Add(() => words.Text = Shortfall(Menu.refusedPrice, DataHandler.Instance.GetData(Statics.cash)));
        dialog.AddClose(panel.Close);
        dialog.AddButtonRow().AddButton("WatchForCash", "WATCH AD  +100", Menu.FreeCash, ButtonStyle.Reward, Icons.Ad)
            .Sized(280f, Theme.ButtonHeight)
            .Clicked.Add(panel.Close);
        return panel;
    }

    /// <summary>A payment needs more than the price, so a balance equal to it is still one short.</summary>
    public static string Shortfall(int price, int balance) => price > 0
        ? $"You have {balance} cash and this costs {price}: a purchase needs more than its price, so earn {Math.Max(1, price - balance + 1)} more. Every hunt on the island pays a bounty."
        : "You need more cash. Every hunt on the island pays a bounty.";

    /// <summary>
    /// An empty link leaves its choice out. The rate prompt goes with the rate link, so
    /// Menu.rateUsPanel is assigned here only when there is one.
    /// </summary>
    void AddLinks()
    {
        var resources = RuntimeResources.Instance;
        if (resources.androidMoreGamesLink != "")
            Home.AddChoice("MoreGames", "MORE GAMES", Icons.Globe, Menu.MoreGames);
        if (resources.androidRatuesLink == "")
            return;

        var rate = Home.AddChoice("RateUs", "RATE US", Icons.Star, Menu.RateUsGames);
        rate.Node.Add(new DisableButton { condition = DisableCondition.rateus });
        Menu.rateUsPanel = AddRatePrompt();
    }

    BasePanel AddRatePrompt()
    {
        var dialog = new Dialog(Canvas, "RatePrompt", "ENJOYING THE ISLAND?", 520f, 280f);
        var stars = dialog.Body.AddRow("Stars").Along(Align.Top, 96f);
        for (int star = 0; star < 5; star++)
            stars.AddIcon(Icons.GoldStar).Sized(60f, 60f);
        var panel = dialog.AsPanel(new BasePanel());
        dialog.AddClose(panel.Close);
        dialog.AddButtonRow().AddButton("RateNow", "RATE US", Menu.RateUsGames, ButtonStyle.Primary).Clicked.Add(panel.Close);
        return panel;
    }

    /// <summary>
    /// Puts the opening off until the component starts, rather than doing it in the middle of
    /// construction.
    /// </summary>
    sealed class OpenAtStart(BasePanel panel) : Component
    {
        protected override void OnStart() => panel.Open();
    }
}
