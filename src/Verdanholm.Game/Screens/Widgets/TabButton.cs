/*
 * Passes hover and clicks on to the tab's group, which decides what is shown and calls back to
 * colour the label.
 */
using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>One tab of a <see cref="TabGroup"/>.</summary>
public sealed class TabButton : Control
{
    /// <summary>Shown while the tab is selected.</summary>
    public required Node background;

    public Colour textColPressed;
    public Colour textColDefault;
    public Label? text;
    public TabGroup? tabGroup;

    public void ChangeTextColor(bool val) => text?.Colour = val ? textColPressed : textColDefault;

    protected override void OnWake()
    {
        text = Node.GetBelow<Label>();
        // A group assigned beforehand is kept, whereas the label above is looked up afresh on
        // waking.
        tabGroup ??= Node.GetAbove<TabGroup>();
    }

    protected override void OnHoverChanged(bool over)
    {
        if (over)
            tabGroup?.OnTabEnter(this);
        else
            tabGroup?.OnTabExit(this);
    }

    protected override void OnClick() => tabGroup?.OnTabSelected(this);
}
