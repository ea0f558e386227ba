/*
 * Shows one need of the player's creature on a slider, label and alert at each Tick; without a
 * player they keep their last state.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;

namespace Verdanholm.Game.Screens;

/// <summary>The gauge of one of the player's needs, with an alert while it is low.</summary>
public sealed class DinoStatSlider : Component, IUIElement
{
    const float AlertBelow = 40f;

    public Creature.StatType statType;
    public required Node alertObj;
    public required Slider statSlider;
    public Label? percentageTxt;

    public void Tick()
    {
        if (PlayerCanvas.Instance?.controller is not { } player)
            return;

        // Oxygen is read from the player controller, not the creature. With no controller it
        // counts as 0, which raises the alert.
        float value = statType switch
        {
            Creature.StatType.Food => player.food,
            Creature.StatType.Drink => player.water,
            Creature.StatType.Sleep => player.stamina,
            Creature.StatType.Oxygen => GameManager.Instance?.playerController?.oxygen ?? 0f,
            _ => 0f,
        };
        statSlider.Value = value;
        // The cast drops the fraction, so 39.9 reads 39.
        percentageTxt?.ShowNumber((int)statSlider.Value);
        alertObj.ActiveSelf = value < AlertBelow;
    }
}
