/*
 * Builds the corner panel of gold and cash. Add gives both balance labels to an EconomyData
 * component, AddBalance ties each plus button to its rewarded offer, and MenuScreens opens the
 * returned panel when the menu starts.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The two balances in the top right corner, each with a button that tops it up for an ad.</summary>
static class Purse
{
    const float Height = 42f;

    public static BasePanel Add(Node canvas)
    {
        // The width of 352 is the two wells and the gap: 156 + 12 + 184.
        var row = canvas.AddRow("Purse", 12f, gather: 1f).At(Align.TopRight, -Theme.Margin, -Theme.Margin, 352f, Height);
        var gold = AddBalance(row, "Gold", Icons.Gold, 156f, offer => offer.ADFreeGold);
        var cash = AddBalance(row, "Cash", Icons.Cash, 184f, offer => offer.FreeCash);
        row.Add(new EconomyData { cashText = [cash], goldText = [gold] });
        return row.AsPanel(new BasePanel(), closedShift: new Vector2(0f, 40f));
    }

    static Label AddBalance(Node row, string name, Sprite icon, float width, Func<DisableButton, Action> topUp)
    {
        var well = row.AddWell(name, 11f, 0.78f).Sized(width, Height);
        well.AddIcon(icon).At(Align.Left, Theme.Small, 0f, 32f, 32f);
        var plus = well.AddButton("Free" + name, "", null, ButtonStyle.Reward, Icons.Plus).At(Align.Right, -3f, 0f, 38f, 38f);
        // topUp picks its method from the DisableButton just added to this plus button, so the
        // component has to exist before the click is wired.
        plus.Clicked.Add(topUp(plus.Node.Add(new DisableButton { condition = DisableCondition.rewarded })));
        return well.AddText("0", TextStyle.Heading, Align.Right, name + "Text").Fill(46f, 0f, 52f, 0f);
    }
}
