using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>
/// The HUD's own cards in the corners. A marker over the world that would lie on one of them gives way, rather than show
/// through the card and muddle both; and all of them give way while a panel covers the play.
/// </summary>
sealed class HudCorners : Component
{
    readonly List<Box> cards = [];
    readonly List<Box> leaders = [];
    readonly List<BasePanel> panels = [];

    /// <summary>A marker that matters more than the lesser ones, which give way to it as to a card.</summary>
    public void Lead(Node marker) => leaders.Add(marker.Require<Box>());

    /// <summary>The card itself, or with <paramref name="eachChild"/> each of the things laid out in it.</summary>
    public void Keep(Node card, bool eachChild = false)
    {
        if (!eachChild)
            cards.Add(card.Require<Box>());
        else
            foreach (var child in card.Children)
                cards.Add(child.Require<Box>());
    }

    public void GiveWayTo(BasePanel panel) => panels.Add(panel);

    public bool AnyPanelOpen
    {
        get
        {
            foreach (var panel in panels)
                if (panel.active)
                    return true;
            return false;
        }
    }

    public bool Covers(Rect marker, bool lesser) => Covers(cards, marker) || (lesser && Covers(leaders, marker));

    static bool Covers(List<Box> boxes, Rect marker)
    {
        foreach (var box in boxes)
            if (box.Node.IsActive && !box.ScreenRect.Intersect(marker).IsEmpty)
                return true;
        return false;
    }
}

/// <summary>Hides a marker, by its group, while it lies on one of the HUD's cards, or a <paramref name="lesser"/> one on a leading marker.</summary>
sealed class GivesWay(Box extent, bool lesser, Func<float>? alpha = null) : Component
{
    HudCorners? corners;
    Group? group;

    protected override void OnFrame()
    {
        corners ??= Node.GetAbove<HudCorners>();
        group ??= Node.Require<Group>();
        float wanted = alpha?.Invoke() ?? 1f;
        group.Alpha = corners is not null && corners.Covers(extent.ScreenRect, lesser) ? 0f : wanted;
    }
}
