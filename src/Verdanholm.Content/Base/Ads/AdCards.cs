/*
 * Shows house ads in three places: a full-screen card with a countdown, a banner at the top and a
 * rectangle in the corner. ShowCard starts the countdown and keeps the caller's callback, OnFrame
 * runs the time down, and Close hides the card and reports whether it was watched to the end. A
 * callback that is still held means that a card is open. The card's species and portrait are
 * always chosen beforehand, first in OnWake and then each time a card is shown.
 */
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Pictures;
using Verdanholm.Content.Screens;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.Services;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Base;

/// <summary>The house ads: each is a species' portrait with a fact about it.</summary>
sealed class AdCards : Component, IAdScreen
{
    const float TimerWidth = 620f;

    // Centred on the row of the title and the purses, and short enough to stay on a film's upper border.
    const float BannerTop = 23f;
    const float BannerHeight = 52f;

    readonly Node screen;
    readonly SpeciesFeature card;
    readonly SpeciesFeature banner;
    readonly SpeciesFeature rectangle;
    readonly Image timer;
    readonly Label status;
    readonly Label secondsLeft;
    readonly Button collect;

    (DinoItem Species, Sprite Portrait) upcoming;
    float length;
    /// <summary>
    /// Seconds still to watch; at zero or below, the card counts as watched.
    /// </summary>
    float left;
    AdFormat format;
    /// <summary>
    /// Held only while a card is open, and called once for each card.
    /// </summary>
    Action<bool>? closed;

    /// <param name="overlay">Takes the banners, which go behind the curtain with the scene.</param>
    /// <param name="top">Takes the full-screen card.</param>
    public AdCards(Node overlay, Node top)
    {
        banner = SpeciesFeature.Banner(overlay.AddPlate("AdBanner").At(Align.Top, 0f, -BannerTop, 400f, BannerHeight));
        rectangle = SpeciesFeature.Rectangle(overlay.AddPlate("AdRectangle").At(Align.BottomRight, -Theme.Margin, Theme.Margin, 220f, 184f));
        AddTag(banner.Node, inset: 7f);
        AddTag(rectangle.Node, inset: 13f);

        var backdrop = top.AddPatch(Theme.Stone, name: "AdCard");
        (backdrop.GradientTo, backdrop.BlocksPointer) = (Theme.Night, true);
        screen = backdrop.Node;
        // All three start hidden, until ShowCard or ShowBanner turns them on.
        screen.ActiveSelf = banner.Node.ActiveSelf = rectangle.Node.ActiveSelf = false;
        screen.Add<FreesPointer>();

        var plate = screen.AddPlate().Sized(920f, 520f);
        card = SpeciesFeature.Card(plate.AddBox("Feature").Fill(Theme.Large, Theme.Large, Theme.Large, 100f));
        plate.AddButton("AdClose", "", Close, icon: Icons.Close, key: Key.Escape).At(Align.TopRight, -14f, -14f, 40f, 42f);
        status = plate.AddText("", TextStyle.Strong, Align.Left, "AdStatus").At(Align.BottomLeft, Theme.Large, 44f, TimerWidth - 100f, 28f);
        secondsLeft = plate.AddText("", TextStyle.Strong, Align.Right, "AdSeconds").At(Align.BottomLeft, Theme.Large + TimerWidth - 80f, 44f, 80f, 28f);
        timer = plate.AddBox("Timer").At(Align.BottomLeft, Theme.Large, 26f, TimerWidth, 12f).AddBar(Theme.Amber);
        collect = plate.AddButton("AdContinue", "CONTINUE", Close, ButtonStyle.Primary, key: Key.Enter)
            .At(Align.BottomRight, -Theme.Large, Theme.Large, 220f, Theme.ButtonHeight);
    }

    public void ShowCard(AdFormat kind, float seconds, Action<bool> onClosed)
    {
        (format, length, left, closed) = (kind, seconds, seconds, onClosed);
        // Must come before PrepareCard, which replaces the upcoming species and portrait with
        // those for the next card.
        card.Show(upcoming.Species, upcoming.Portrait);
        PrepareCard();
        ShowTime();
        screen.ActiveSelf = true;
    }

    public void ShowBanner(AdPosition position, bool visible)
    {
        // Every position other than the banner's own goes to the rectangle.
        var feature = position == ServiceLayer.BannerPosition ? banner : rectangle;
        // A new species is picked only when the ad goes from hidden to visible, so asking again
        // for one that is already up doesn't change it.
        if (visible && !feature.Node.ActiveSelf)
            feature.Show(AnySpecies());
        feature.Node.ActiveSelf = visible;
    }

    /// <summary>
    /// The first ShowCard needs a species and portrait that are already chosen.
    /// </summary>
    protected override void OnWake() => PrepareCard();

    protected override void OnFrame()
    {
        if (closed is null || left <= 0f)
            return;

        // Unscaled time, so that the countdown doesn't depend on the speed of the game.
        left -= Time.UnscaledDelta;
        ShowTime();
    }

    /// <summary>Or it would be taken for a note on the animal that is on view.</summary>
    static void AddTag(Node ad, float inset) =>
        ad.AddPatch(Theme.Night with { A = 0.8f }, 4f, "Tag").At(Align.TopRight, -inset, -inset, 26f, 16f).Node
            .AddText("AD", TextStyle.Caption with { Colour = Theme.Dust, Size = 10f });

    DinoItem AnySpecies() => CosmeticDice.Pick(SpeciesCatalogue.Entries);

    /// <summary>Chosen one card ahead, so that a player's game has drawn the large portrait by the time it is wanted.</summary>
    void PrepareCard()
    {
        var species = AnySpecies();
        // The drawing waits until the texture is first read. It uses the local species, so a later
        // change of the upcoming card can't alter this portrait.
        var portrait = new Sprite(() => Portraits.Large(SpeciesCatalogue.ClassOf(species.dino)).Trimmed());
        upcoming = (species, portrait);
        // Reading the texture on another thread gets the drawing done early. With BlockOnLoads it
        // is left until the card needs it.
        if (!Stage.Options.BlockOnLoads)
            Task.Run(() => portrait.Texture);
    }

    void ShowTime()
    {
        // The bar fills as time passes: with 6 of 15 seconds left it stands at 0.6.
        timer.FillAmount = 1f - left / length;
        // Continue works only once the time is up, while the close button works throughout and
        // gives up the reward if pressed early.
        collect.Interactable = left <= 0f;
        // Rounded up, so 4.2 seconds show as 5 and the last second reads 1 rather than 0.
        secondsLeft.Text = left > 0f ? $"{MathF.Ceiling(left):0} s" : "";
        status.Text = format == AdFormat.AppOpen ? "Welcome back to the island."
            : !HouseAds.Pays(format) ? "A short break from the island."
            : left > 0f ? "Watch to the end to earn your reward."
            : "Your reward is ready.";
    }

    void Close()
    {
        // The callback is cleared before it is called, so a second press does nothing, and a
        // callback that opens another card doesn't have its new state wiped.
        screen.ActiveSelf = false;
        (var answer, closed) = (closed, null);
        answer?.Invoke(left <= 0f);
    }
}
