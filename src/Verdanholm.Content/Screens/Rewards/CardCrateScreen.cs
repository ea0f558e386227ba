/*
 * Builds the screen on which the player turns over dealt cards for prizes. Add makes one card for
 * each prize in the catalogue and gives them to a LootCrate, which is told the index of a clicked
 * card. When the crate opens, Shuffle exchanges the prizes while the cards keep their places. The
 * crate's timeline drives Deal, which moves the cards from a stack to a fan, and each card has its
 * own animation for turning over.
 */
using Verdanholm.Content.Catalogues;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The cards that the timed chest deals, shuffled afresh each time.</summary>
static class CardCrateScreen
{
    const float CardWidth = 164f;
    const float CardHeight = 232f;
    const float Pitch = CardWidth + 22f;
    const float DealSeconds = 0.9f;

    public static LootCrate Add(Node canvas)
    {
        var screen = canvas.AddBox("CardCrate", active: false).FadesIn().Chimes("Whoosh");
        screen.Add<FreesPointer>();
        screen.AddScrim();
        screen.AddRays(1100f, Theme.Amber with { A = 0.45f });
        RevealScreens.AddHeadline(screen, "PICK YOUR CARDS", 240f);
        var tally = screen.AddRow("Tally", 10f).At(Align.Centre, 0f, 166f, 300f, 40f);
        tally.AddWords("FLIPS LEFT", TextStyle.Caption with { Size = 16f });
        CrateCard[] cards = [.. LootCatalogue.Cards.Select((prize, index) => AddCard(screen, prize, index))];
        var crate = screen.Add(new LootCrate
        {
            crateTxt = tally.AddWords("", TextStyle.Title),
            continueButton = RevealScreens.AddContinue(screen, "CrateContinue", () => screen.ActiveSelf = false).Node,
            crateTimeline = screen.Add(new TweenAnimation(DealSeconds, t => Deal(cards, t)) { Ease = Ease.Linear, Unscaled = true }),
            cardslist = cards,
        });
        // These handlers need the finished crate, so they are added after it. The index is a new
        // variable on each pass, so each handler keeps its own number.
        foreach (var (index, card) in cards.Index())
        {
            card.OnCardClicked.Add(() => crate.OpenCard(index));
            // Darkens a card that was left unturned: no flips remain and its name is still empty.
            // This relies on the name staying empty until the card is opened.
            card.Node.AddPatch(Theme.Night with { A = 0.65f }, Theme.PlateRadius, "Left over").Node
                .ShownWhile(() => crate.canOpenCards == 0 && card.name.Text == "").FadesIn();
        }
        crate.OnCrateOpen.Add(() => Shuffle(cards, screen.Stage.Dice));
        return crate;
    }

    static void Shuffle(CrateCard[] cards, Dice dice)
    {
        for (int last = cards.Length - 1; last > 0; last--)
        {
            // Range must leave out its upper bound. With six cards the first pass draws from 0 to
            // 5, the next from 0 to 4; drawing last itself leaves that prize where it is, which an
            // even shuffle needs.
            var other = cards[dice.Range(0, last + 1)];
            (cards[last].currency, other.currency) = (other.currency, cards[last].currency);
        }
    }

    /// <summary>The cards leave a stack at the bottom one by one, for a shallow fan.</summary>
    static void Deal(CrateCard[] cards, float t)
    {
        for (int i = 0; i < cards.Length; i++)
        {
            // Card i sets off at 0.1 * i and lands 0.5 later. The sixth flies from 0.5 to 1, so a
            // seventh would still be in the air when the timeline ends.
            float flight = Ease.Out.At(Scalar.InverseLerp(0.1f * i, 0.1f * i + 0.5f, t));
            // Steps from the middle of the fan. Six cards give -2.5 to 2.5, so the outermost land
            // 465 to each side, 35.25 down and tilted by 7.5 degrees.
            float side = i - (cards.Length - 1) / 2f;
            cards[i].Node.Require<Box>().Offset = Vector2.Lerp(new(0f, -280f), new(side * Pitch, -4f - 5f * side * side), flight);
            cards[i].Node.LocalRotation = Quaternion.Euler(0f, 0f, -3f * side * flight);
        }
    }

    static CrateCard AddCard(Node screen, LootCurrency prize, int index)
    {
        var slot = screen.AddBox("Card slot").Sized(CardWidth, CardHeight);
        // The card is looked up at the click because it is created further down.
        var back = slot.AddClickable("Card" + index, () => slot.Require<CrateCard>().Press(), null, DressBack, Theme.PlateRadius).Node;
        var front = slot.AddBox("Front", active: false).Chimes("Coins");
        front.AddGlow(Theme.Amber with { A = 0.4f }, 14f, Theme.PlateRadius);
        var face = front.AddCardFace(Theme.Amber);
        var icon = face.AddIcon(null).At(Align.Top, 0f, -26f, 100f, 100f);
        icon.Node.AddGlints(62f, 4);
        front.AddBurst(Icons.Sparkle, 190f, 22f, Colour.Hex(0xFFE27A), 12);
        var card = slot.Add(new CrateCard
        {
            currency = prize,
            count = face.AddText("", TextStyle.Title with { Size = 34f }).Along(Align.Bottom, 46f, 44f),
            name = face.AddText("", TextStyle.Strong with { Colour = Theme.Amber }).Along(Align.Bottom, 26f, 18f),
            anim = slot.Add(new TweenAnimation(0.36f, Turn) { Ease = Ease.InOut, Unscaled = true }),
        });
        // The icon is read from the card at the click, since a shuffle may have changed its
        // currency after it was built. Without item data the sprite is null.
        card.OnCardClicked.Add(() => icon.Sprite = card.currency.itemData?.icon);
        card.OnCardClicked.Add(card.anim.Restart);
        return card;

        void Turn(float t)
        {
            (back.ActiveSelf, front.ActiveSelf) = (t < 0.5f, t >= 0.5f);
            // Width goes from 1 to nothing at t = 0.5, where the faces swap, and back to 1. The
            // floor of 0.03 keeps the scale from reaching zero, and the height peaks at 1.1
            // halfway.
            slot.LocalScale = new Vector3(MathF.Max(0.03f, MathF.Abs(1f - 2f * t)), 1f + 0.1f * MathF.Sin(t * MathF.PI), 1f);
        }
    }

    static void DressBack(Node face)
    {
        // Six in from the top and six past the bottom moves the glow down without resizing it, so
        // it falls as a shadow.
        face.AddGlow(Colour.Black with { A = 0.5f }, 10f, Theme.PlateRadius).Fill(0f, 6f, 0f, -6f);
        face.AddPatch(Colour.Hex(0x2F7558), Theme.PlateRadius).GradientTo = Colour.Hex(0x123528);
        face.AddRim(Theme.Amber, Theme.PlateRadius, 3f);
        face.AddRim(Theme.Amber with { A = 0.45f }, Theme.ControlRadius).Fill(11f);
        face.AddIcon(Icons.Ring, Theme.Amber).Sized(104f, 104f);
        face.AddIcon(Icons.Footprint, Theme.Amber).Sized(56f, 56f);
        face.AddRule().Along(Align.Top, 10f, 32f, Theme.Large);
        face.AddRule().Along(Align.Bottom, 10f, 32f, Theme.Large);
    }
}
