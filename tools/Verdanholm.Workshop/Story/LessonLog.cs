using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;

namespace Verdanholm.Workshop.Story;

/// <summary>
/// Whether each lesson was learnt by doing it, as the stats and the purse show it rather than as the cards say: water that
/// rose while drinking, food that rose while eating, cash paid for beating the thief.
/// </summary>
public sealed class LessonLog
{
    /// <summary>Less than this is a rounding of the bar, not a drink or a meal.</summary>
    const float Mouthful = 1f;

    float lastWater, lastFood;
    int cashBeforeFight;

    public float Drunk { get; private set; }
    public float Eaten { get; private set; }
    public int Paid { get; private set; }

    public bool Drank => Drunk >= Mouthful;
    public bool Ate => Eaten >= Mouthful;
    public bool WasPaid => Paid > 0;

    static int Cash => DataHandler.Instance.GetData(Statics.cash);

    /// <summary>Each frame of the lesson that teaches it.</summary>
    public void WatchDrinking(Creature player)
    {
        if (player.behavior == Behaviors.Water && player.water > lastWater)
            Drunk += player.water - lastWater;
        lastWater = player.water;
    }

    public void WatchEating(Creature player)
    {
        if (player.behavior == Behaviors.Food && player.food > lastFood)
            Eaten += player.food - lastFood;
        lastFood = player.food;
    }

    public void Begin(Creature player) => (lastWater, lastFood) = (player.water, player.food);

    public void FightBegins() => cashBeforeFight = Cash;

    public void FightEnds() => Paid = Cash - cashBeforeFight;
}
