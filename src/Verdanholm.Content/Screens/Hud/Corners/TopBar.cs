/*
 * Builds the purse and three clickable buttons in a row, and leaves what a click does to the
 * actions passed in. EconomyData gets the purse's label to write the cash into. Each button also
 * answers to its key from HudKeys, and shows it on its face.
 */
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The purse and the buttons that step outside the animal, in the top right corner.</summary>
static class TopBar
{
    const float Size = 44f;

    /// <summary>Returns the purse's icon, which cash flies to.</summary>
    public static Node Add(Node face, Action slowMotion, Action openMap, Action pause)
    {
        var row = face.AddRow("Top bar", 10f, gather: 1f).At(Align.TopRight, -HudScreen.Margin, -HudScreen.Margin, 0f, Size);
        var purse = row.AddWell("Purse", Theme.Round, HudKit.Backing.A).Sized(132f, Size);
        purse.Add(new EconomyData { cashText = [purse.AddText("0", TextStyle.Heading, Align.Right).Fill(46f, 0f, Theme.Medium, 0f)] });

        AddButton(row, "SlowMotion", Icons.Clock, HudKeys.SlowMotion, slowMotion);
        AddButton(row, "OpenMap", Icons.Map, HudKeys.Map, openMap);
        AddButton(row, "Pause", Icons.Pause, HudKeys.Pause, pause);
        // Registers the purse and each button singly, so that a marker can still show in the gaps.
        // The row must be complete by now.
        face.Require<HudCorners>().Keep(row, eachChild: true);
        return purse.AddIcon(Icons.Cash).At(Align.Left, 12f, 0f, 30f, 30f).Node;
    }

    static void AddButton(Node row, string name, Sprite icon, Key key, Action onClick) =>
        row.AddClickable(name, onClick, key, face => HudKit.DressDisc(face, icon, key), Theme.Round).Sized(Size, Size);
}
