/*
 * Builds the scrolling strip of species cards and keeps it in step with the selection. The
 * constructor makes one card per entry of SpeciesCatalogue.Entries, with a snapping scroller and a
 * highlight that starts on the first card; Connect, called once DinoSelection exists, adds the
 * clicks, the two arrows and a watcher that runs Refresh on each selection. Cards, dinoSelectIndex
 * and snap points are used as one numbering, so they must all follow the order of the catalogue.
 */
using Verdanholm.Content.Catalogues;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The strip of species cards along the bottom of the selection screen, with an arrow at each end.</summary>
sealed class SpeciesList
{
    public const float Height = 176f;

    const float CardWidth = 132f;
    const float CardHeight = 136f;
    /// <summary>
    /// The arrows end 28 + 44 = 72 units from the edge, which leaves 8 before the list.
    /// </summary>
    const float ArrowRoom = 80f;

    readonly Node strip;
    readonly Card[] cards;

    public SpeciesList(Node screen)
    {
        strip = screen.AddPatch(Theme.Night with { A = 0.72f }, name: "Species").Along(Align.Bottom, Height).Node;
        strip.AddPatch(Theme.Edge).Along(Align.Top, 1f);
        var view = strip.AddScroller("List", spacing: 10f, padding: Theme.Small).Fill(ArrowRoom, 2f, ArrowRoom, 16f);
        view.Scrollbar = AddScrollbar();
        // Added to the screen's node, which SelectionScreen also turns into the DinoSelection
        // panel; Refresh gets its snap through that selection.
        var snap = screen.Add(new ScrollSnapNew { scrollRect = view, snapSpeed = 9f });
        view.DragEnded.Add(snap.OnScrollReleased);

        cards = [.. SpeciesCatalogue.Entries.Select(species => AddCard(view.Content.Node, species))];
        Highlight = Cards[0].AddBox("Highlight");
        Highlight.AddGlow(Theme.Amber with { A = 0.55f }, 6f, Theme.PlateRadius).Fill(-2f);
        Highlight.AddPatch(Theme.Amber, Theme.ControlRadius + 3f).Fill(-3f);
    }

    public Node[] Cards => [.. cards.Select(card => card.Button.Node)];
    public Node Highlight { get; }

    public void Connect(DinoSelection selection)
    {
        foreach (var card in cards)
            card.Button.Clicked.Add(() => selection.SelectDino(card.Species.itemID));

        // Adding the length before the remainder keeps the index from going negative. With 8
        // cards, Previous on 0 gives (0 - 1 + 8) % 8 = 7 and Next on 7 gives 16 % 8 = 0.
        void Step(int by) => selection.SelectDino(cards[(selection.dinoSelectIndex + by + cards.Length) % cards.Length].Species.itemID);
        strip.AddButton("Previous", "", () => Step(-1), icon: Icons.Left, key: Key.Left).At(Align.Left, Theme.Margin, 7f, 44f, 72f);
        strip.AddButton("Next", "", () => Step(1), icon: Icons.Right, key: Key.Right).At(Align.Right, -Theme.Margin, 7f, 44f, 72f);
        // Index and snap are read when the event fires, so the selection must have updated
        // dinoSelectIndex by then.
        strip.Add(new SpeciesWatcher(_ => Refresh(selection.dinoSelectIndex, selection.dinoScrollSnap)));
    }

    static Card AddCard(Node content, DinoItem species)
    {
        var button = content.AddClickable(species.itemID + "Card", null, null, face => DressCard(face, species));
        button.At(Align.Left, 0f, 0f, CardWidth, CardHeight);
        // The names must match those given in DressCard, which has to have run by now.
        Node Part(string name) => button.Node.FindBelow(name)!;
        return new Card(species, button, Part("Price"), Part("Lock"), Part("Owned"));
    }

    static void DressCard(Node face, DinoItem species)
    {
        face.AddPatch(Theme.LightStone, Theme.ControlRadius).GradientTo = Theme.Stone;
        var backdrop = new SpeciesFacts(species).Backdrop;
        var picture = face.AddPatch(backdrop * 0.9f, Theme.ControlRadius - 3f, "Picture").Along(Align.Top, 84f, 4f, 4f);
        picture.GradientTo = backdrop * 0.55f;
        picture.Node.AddIcon(species.icon, name: "Portrait").Fill(3f);
        face.AddRim(Theme.Edge, Theme.ControlRadius);
        face.AddText(species.itemID, TextStyle.Strong with { Size = 14f }).Along(Align.Bottom, 20f, 25f, 5f);
        picture.Node.AddIcon(Icons.Lock, Theme.Night with { A = 0.7f }, "Lock").At(Align.TopLeft, 4f, -5f, 15f, 15f);
        face.AddText("OWNED", TextStyle.Caption with { Colour = Theme.Fern, Size = 12f }, name: "Owned").Along(Align.Bottom, 22f, 5f);

        var price = face.AddRow("Price", 5f).Along(Align.Bottom, 22f, 5f);
        price.AddIcon(Icons.Cash).Sized(20f, 20f);
        price.AddWords(species.cashPrice.ToString(), TextStyle.Heading with { Size = 16f, Colour = Theme.Amber });
    }

    Scrollbar AddScrollbar()
    {
        // Inset by 80 + 8 = 88 units, so the bar lines up with the cards inside the list's
        // padding.
        var bar = strip.AddBox("Scrollbar").Along(Align.Bottom, 16f, 3f, ArrowRoom + Theme.Small).Add<ScrollBarExtension>();
        bar.Node.AddPatch(Theme.Edge, Theme.Round).Fill(0f, 6f, 0f, 6f);
        bar.Handle = bar.Node.AddPatch(Theme.Amber with { A = 0.8f }, Theme.Round, "Handle").Fill(0f, 6f, 0f, 6f).Box;
        bar.Node.AddIcon(Icons.Left, Theme.Amber, "Left").At(Align.Left, -14f, 0f, 10f, 10f).Node.ActiveSelf = false;
        bar.Node.AddIcon(Icons.Right, Theme.Amber, "Right").At(Align.Right, 14f, 0f, 10f, 10f).Node.ActiveSelf = false;
        bar.Changed.Add(_ => bar.SetupIndicator());
        return bar;
    }

    void Refresh(int onView, ScrollSnapNew snap)
    {
        foreach (var card in cards)
        {
            // Owned means that the profile returns an entry for the species. Price and padlock
            // show exactly when the OWNED mark does not.
            bool owned = DataHandler.Instance.GetGetByID(card.Species.itemID) is not null;
            card.Price.ActiveSelf = card.Lock.ActiveSelf = !owned;
            card.Owned.ActiveSelf = owned;
        }

        // Only scrolled if it is cut off, so that a card does not slide away from under the pointer that clicked it.
        var (shown, view) = (cards[onView].Button.Box.ScreenRect, snap.scrollRect.Box.ScreenRect);
        // Only the horizontal span counts: a card from 1150 to 1282 in a view that ends at 1200 is
        // cut off and gets scrolled.
        if (shown.Min.X >= view.Min.X && shown.Max.X <= view.Max.X)
            return;
        // Recomputed before use, as the next line indexes the points by card and needs one at that
        // position.
        snap.InitializeSnapPoints();
        snap.SnapTo(snap.snapPoints[onView]);
    }

    sealed record Card(DinoItem Species, Button Button, Node Price, Node Lock, Node Owned);
}
