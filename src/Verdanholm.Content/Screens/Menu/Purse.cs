using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The two balances in the top right corner.</summary>
static class Purse
{
    const float Height = 42f;

    public static BasePanel Add(Node canvas, Action freeCash)
    {
        var row = canvas.AddRow("Purse", 12f, gather: 1f).At(Align.TopRight, -Theme.Margin, -Theme.Margin, 340f, Height);
        var gold = AddBalance(row, "Gold", Icons.Gold, 124f, 16f);
        var cash = AddBalance(row, "Cash", Icons.Cash, 184f, 52f);
        cash.Node.Parent!.AddButton("FreeCash", "", freeCash, ButtonStyle.Reward, Icons.Plus).At(Align.Right, -3f, 0f, 38f, 38f);
        row.Add(new EconomyData { cashText = [cash], goldText = [gold] });
        return row.AsPanel(new BasePanel(), closedShift: new Vector2(0f, 40f));
    }

    static Label AddBalance(Node row, string name, Sprite icon, float width, float endRoom)
    {
        var well = row.AddWell(name, 11f, 0.78f).Sized(width, Height);
        well.AddIcon(icon).At(Align.Left, Theme.Small, 0f, 32f, 32f);
        return well.AddText("0", TextStyle.Heading, Align.Right, name + "Text").Fill(46f, 0f, endRoom, 0f);
    }
}
