/*
 * Keeps one tab selected and shows its page. Clicks arrive at OnTabSelected, while hovering only
 * clears the backgrounds of unselected tabs.
 */
namespace Verdanholm.Game.Screens;

/// <summary>A strip of tabs. A tab shows the page whose index is its own among its siblings.</summary>
public sealed class TabGroup : Component
{
    public List<TabButton> tabButtons = [];
    public List<Node> objectsToSwap = [];
    public TabButton? selectedTab;

    public void Subscribe(TabButton tabButton) => tabButtons.Add(tabButton);

    public void OnTabEnter(TabButton button) => ReserTabs();

    public void OnTabExit(TabButton button) => ReserTabs();

    public void OnTabSelected(TabButton button)
    {
        // Set before the reset, which spares the selected tab.
        selectedTab = button;
        ReserTabs();
        button.background.ActiveSelf = true;
        // A tab with sibling index 2 shows objectsToSwap[2] and hides the rest; an index past the
        // end hides all pages.
        for (int page = 0; page < objectsToSwap.Count; page++)
            objectsToSwap[page].ActiveSelf = page == button.Node.SiblingIndex;
        foreach (var tab in tabButtons)
            tab.ChangeTextColor(false);
        button.ChangeTextColor(true);
    }

    public void ReserTabs()
    {
        foreach (var tab in tabButtons)
        {
            if (tab != selectedTab)
                tab.background.ActiveSelf = false;
        }
    }
}
