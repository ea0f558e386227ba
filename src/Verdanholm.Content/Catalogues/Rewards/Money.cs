using Verdanholm.Content.Screens;
using Verdanholm.Game.Profile;

namespace Verdanholm.Content.Catalogues;

/// <summary>Amounts of the two currencies, as items. A gold piece sells for 30 to 45 cash and costs at least 50.</summary>
public static class Money
{
    public static Item Cash(int amount) => new() { itemID = Statics.cash, cunsumable = true, rewardAmount = amount, icon = Icons.Cash };

    public static Item Gold(int amount) => new() { itemID = Statics.gold, cunsumable = true, rewardAmount = amount, icon = Icons.Gold };
}
