/*
 * Counts down the flips a player has and shows the continue button when they are spent. Enabling
 * the crate resets its cards, raises OnCrateOpen and deals; after that each OpenCard call uses one
 * flip and reveals the card at that index.
 */
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Progression;

/// <summary>A spread of cards, some of which the player may turn over and keep.</summary>
public sealed class LootCrate : Component
{
    static readonly PerGame<LootCrate> Latest = new();

    public readonly Hook OnCrateOpen = new();

    public required Label crateTxt;
    public required Node continueButton;

    /// <summary>Deals the cards.</summary>
    public required TweenAnimation crateTimeline;
    public CrateCard[] cardslist = [];

    /// <summary>Flips left.</summary>
    public int canOpenCards = 3;

    public static LootCrate? Instance => Latest.Value.OrNull();

    public void OpenCard(int cardId)
    {
        if (canOpenCards <= 0)
            return;
        crateTxt.ShowNumber(--canOpenCards);
        cardslist[cardId].SetupCard();
        if (canOpenCards > 0)
            return;
        // The last flip locks the whole spread, including cards still face down.
        foreach (var card in cardslist)
            card.interactable = false;
        continueButton.ActiveSelf = true;
    }

    public void CleareButton() => continueButton.Require<Button>().Clicked.Clear();

    protected override void OnWake() => Latest.Value = this;

    protected override void OnEnable()
    {
        crateTxt.ShowNumber(canOpenCards);
        // Reset blanks the texts and unlocks the cards, so it comes before the hook, whose
        // handlers would otherwise have such changes undone.
        foreach (var card in cardslist)
            card.Reset();
        OnCrateOpen.Raise();
        crateTimeline.Restart();
    }
}
