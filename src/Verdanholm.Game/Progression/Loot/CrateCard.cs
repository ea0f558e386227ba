/*
 * Takes a card from blank to revealed. Press only locks the card and raises its hook; SetupCard,
 * called from outside, writes the prize on it and pays it.
 */
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression;

/// <summary>One card of a <see cref="LootCrate"/>.</summary>
public sealed class CrateCard : Component
{
    public readonly Hook OnCardClicked = new();

    public required LootCurrency currency;
    public required Label name;
    public required Label count;

    /// <summary>Turns the card over. At its start the card lies face down.</summary>
    public required TweenAnimation anim;
    public bool interactable = true;

    public void Reset()
    {
        anim.Restart();
        anim.Pause();
        interactable = true;
        name.Text = count.Text = "";
    }

    public void Press()
    {
        if (!interactable)
            return;
        // Locked before the hook is raised, so a press from within a handler does nothing.
        interactable = false;
        OnCardClicked.Raise();
    }

    public void SetupCard()
    {
        (name.Text, count.Text) = (currency.name, "X" + currency.amount);
        // Other loot types are only shown here, not credited.
        if (currency.lootType == LootType.cunsumeable)
            DataHandler.Instance.IncreamentData(currency.name, currency.amount);
    }
}
