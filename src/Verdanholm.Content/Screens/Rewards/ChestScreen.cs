/*
 * Builds one dialog with two stands, a crate and a chest, which open after a wait or at once for
 * gold. Stand only lays out the picture, gauge, buttons and price bubble. AddCrate and AddChest
 * hand those parts to a ChestTimedReward or a TimedChest, decide what shows while waiting and when
 * ready, and call Bind last to connect the buttons. A shortfall of gold is passed on to the menu,
 * and AnyReady sums up both stands for callers.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The two things that fill up again with time: the free crate and the chest of cards.</summary>
sealed class ChestScreen
{
    /// <summary>
    /// In seconds, 1200 in all. The stand's note says "every 20 minutes" in plain text, so the two
    /// must change together.
    /// </summary>
    const float CrateSeconds = 20 * 60f;
    const int CrateSkipGold = 2;
    const float ChestSeconds = 40 * 60f;

    readonly ChestTimedReward crate;
    readonly TimedChest chest;

    public ChestScreen(Node layer, MenuPanel menu)
    {
        var dialog = new Dialog(layer, "Chests", "CHESTS", 704f, 500f);
        var shelf = dialog.Body.AddRow("Shelf", Theme.Medium);
        crate = AddCrate(shelf, layer);
        crate.NotEnoughGold.Add(menu.OnNotEnoughGem);
        chest = AddChest(shelf, menu);
        Panel = dialog.AsPanel(new BasePanel());
        // Panel must be set before this line, because Panel.Close is bound to the panel that
        // exists now.
        dialog.AddClose(Panel.Close);
    }

    public BasePanel Panel { get; }

    /// <summary>
    /// The chest's readiness is read from its claim button, which AddChest starts as not
    /// interactable.
    /// </summary>
    public bool AnyReady => crate.completed || chest.claimButton.Interactable;

    static ChestTimedReward AddCrate(Node shelf, Node layer)
    {
        var stand = new Stand(shelf, "Crate", "FREE CRATE", "Cash and gold, every 20 minutes.", Icons.Crate);
        // The opening hangs on the layer and not on the stand, so that its scrim can cover the
        // dialog too. It starts inactive because its fade, sound and shaking play on becoming
        // active.
        var opening = RevealScreens.AddOpening(layer, Icons.Crate, ChestTimedReward.OpeningSeconds);
        opening.ActiveSelf = false;
        stand.Price.ShowNumber(CrateSkipGold);
        var crate = stand.Node.Add(new ChestTimedReward
        {
            rewardTime = CrateSeconds,
            goldPrice = CrateSkipGold,
            timeTexts = [stand.Time],
            progressSlider = stand.Gauge,
            claimBtn = stand.Open,
            crateObject = opening,
            skipObject = stand.Bubble.Add(new Group { Alpha = 0f, Interactable = false, BlocksPointer = false }),
        });
        // Unlike the chest's, this button has no ShownWhile, so it stays hidden until something
        // activates it through claimBtn.
        stand.Open.Node.ActiveSelf = false;
        stand.Glow.ShownWhile(() => crate.completed);
        stand.Hurry.Node.ShownWhile(() => !crate.completed);
        stand.Bind(crate.ClaimReward, crate.CheckSkip, crate.SkipWithGold);
        return crate;
    }

    static TimedChest AddChest(Node shelf, MenuPanel menu)
    {
        var stand = new Stand(shelf, "Chest", "LUCKY CHEST", "Turn over four of six cards.", Icons.Chest);
        // The chest's bubble is hidden by zero scale, the crate's by a transparent Group that
        // takes no clicks. The scale is separate from the node's active state, which ShownWhile
        // sets below.
        stand.Bubble.LocalScale = Vector3.Zero;
        stand.Open.Interactable = stand.Hurry.Interactable = stand.Glow.ActiveSelf = false;
        var chest = stand.Node.Add(new TimedChest
        {
            chestTime = ChestSeconds,
            claimButton = stand.Open,
            chestButton = stand.Hurry,
            recieveNow = stand.Bubble,
            chestPrice = stand.Price,
            chestTimeText = stand.Time,
            progressSlider = stand.Gauge,
            glow = stand.Glow,
        });
        // Open and Hurry lie in the same place, so opposite conditions keep them from overlapping.
        // The price bubble goes away with Hurry once there is nothing left to skip.
        stand.Open.Node.ShownWhile(() => stand.Open.Interactable);
        stand.Hurry.Node.ShownWhile(() => !stand.Open.Interactable);
        stand.Bubble.ShownWhile(() => !stand.Open.Interactable);
        stand.Bind(chest.ChestOpen, chest.ShowPopUp, () =>
        {
            // The balance is read at the click, and one equal to the price is enough: 5 gold
            // against a price of 5 goes on to receive the cards.
            if (DataHandler.Instance.GetData(Statics.gold) < chest.goldPrice)
                menu.OnNotEnoughGem();
            else
                chest.RecieveCrateNow();
        });
        return chest;
    }

    /// <summary>The card that each stands on, with its clock, its buttons and the bubble that asks for gold.</summary>
    sealed class Stand
    {
        readonly Button pay;

        public Stand(Node shelf, string name, string title, string note, Sprite icon)
        {
            Node = shelf.AddCardFace(Theme.Dust, name + " stand").Sized(320f, 392f);
            Node.AddText(title, TextStyle.Heading with { Size = 24f }).Along(Align.Top, 34f, 14f);
            Node.AddText(note, TextStyle.Note).Along(Align.Top, 22f, 48f);
            var picture = Node.AddBox("Picture").At(Align.Centre, 0f, 28f, 136f, 136f);
            Glow = picture.AddBox("Ready");
            Glow.AddRays(300f);
            picture.AddIcon(icon);
            Glow.AddGlints(125f);
            Gauge = Node.AddBox("Wait").Along(Align.Bottom, 28f, 84f, 28f).AddGauge(Theme.Ember);
            Time = Gauge.Node.AddText("", TextStyle.Strong);
            // Follows the glow, so one switch turns on both the light and the word.
            Gauge.Node.AddText("READY", TextStyle.Caption with { Size = 15f, Colour = Theme.Night }).Node.ShownWhile(() => Glow.ActiveSelf);
            Hurry = Node.AddButton("Hurry" + name, "SKIP THE WAIT", null, icon: Icons.Skip).Along(Align.Bottom, Theme.ButtonHeight, 18f, 28f);
            Open = Node.AddButton("Open" + name, "OPEN", null, ButtonStyle.Reward).Along(Align.Bottom, Theme.ButtonHeight, 18f, 28f);
            Bubble = Node.AddPlate("Price").At(Align.Centre, 0f, 26f, 250f, 136f);
            Bubble.AddText("Open it now?", TextStyle.Strong).Along(Align.Top, 30f, 18f);
            // The "0" only holds the place until a price is written through Price, which finds
            // this button's own label.
            pay = Bubble.AddButton("PayFor" + name, "0", null, ButtonStyle.ForGold, Icons.Gold).Along(Align.Bottom, Theme.ButtonHeight, 16f, 36f);
        }

        public Node Node { get; }
        public Node Glow { get; }
        public Node Bubble { get; }
        public Slider Gauge { get; }
        public Label Time { get; }
        public Button Open { get; }
        public Button Hurry { get; }

        public Label Price => pay.Node.GetBelow<Label>()!;

        /// <summary>
        /// Separate from the constructor because the actions belong to a reward that is itself
        /// built from the stand's parts. Call it once: a second call would add the handlers again
        /// and run each action twice.
        /// </summary>
        public void Bind(Action open, Action askPrice, Action payPrice)
        {
            Open.Clicked.Add(open);
            Hurry.Clicked.Add(askPrice);
            pay.Clicked.Add(payPrice);
        }
    }
}
