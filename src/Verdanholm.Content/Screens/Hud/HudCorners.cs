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
    readonly List<GivesWay> lesser = [];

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

    /// <summary>A lesser marker on show, which those farther off give way to where they meet.</summary>
    public void Join(GivesWay marker) => lesser.Add(marker);

    public void Leave(GivesWay marker) => lesser.Remove(marker);

    /// <summary>Whether a lesser marker, <paramref name="far"/> from the player, lies on a nearer one.</summary>
    public bool Crowds(GivesWay marker, Rect extent, float far)
    {
        foreach (var other in lesser)
            if (other != marker && (other.Distance < far || (other.Distance == far && lesser.IndexOf(other) < lesser.IndexOf(marker)))
                && !other.Extent.Intersect(extent).IsEmpty)
                return true;
        return false;
    }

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

    /// <summary>The least shift that takes a marker off the cards, towards the middle of the screen.</summary>
    public Vector2 MakeRoom(Rect marker)
    {
        var shift = Vector2.Zero;

        // A few rounds, since the way off one card may lie across its neighbour.
        for (int round = 0; round < cards.Count; round++)
        {
            var moved = new Rect(marker.Min + shift, marker.Max + shift);
            if (FirstUnder(moved) is not { } card)
                break;
            shift += LeastWayOut(moved, card.ScreenRect, Stage.Display.Size / 2f);
        }
        return shift;
    }

    public bool Covers(Rect marker, bool lesser) => Covers(cards, marker) || (lesser && Covers(leaders, marker));

    Box? FirstUnder(Rect marker)
    {
        foreach (var card in cards)
            if (card.Node.IsActive && !card.ScreenRect.Intersect(marker).IsEmpty)
                return card;
        return null;
    }

    static Vector2 LeastWayOut(Rect marker, Rect card, Vector2 middle)
    {
        // Only ways that lead inwards, so that a marker is never pushed off the screen.
        Span<Vector2> ways =
        [
            new(card.Max.X - marker.Min.X, 0f),
            new(card.Min.X - marker.Max.X, 0f),
            new(0f, card.Max.Y - marker.Min.Y),
            new(0f, card.Min.Y - marker.Max.Y),
        ];
        var (best, least) = (Vector2.Zero, float.MaxValue);
        foreach (var way in ways)
            if (Vector2.Dot(way, middle - card.Centre) > 0f && way.Length() < least)
                (best, least) = (way, way.Length());
        return best;
    }

    static bool Covers(List<Box> boxes, Rect marker)
    {
        foreach (var box in boxes)
            if (box.Node.IsActive && !box.ScreenRect.Intersect(marker).IsEmpty)
                return true;
        return false;
    }
}

/// <summary>
/// Hides a marker, by its group, while it lies on one of the HUD's cards. A <paramref name="lesser"/> one also gives way
/// to a leading marker, and to a nearer lesser one.
/// </summary>
sealed class GivesWay(Box[] parts, bool lesser, Func<float>? alpha = null, Func<float>? distance = null) : Component
{
    HudCorners? corners;
    Group? group;

    /// <summary>What its parts cover of the screen, together.</summary>
    public Rect Extent
    {
        get
        {
            var rect = parts[0].ScreenRect;
            for (int i = 1; i < parts.Length; i++)
                rect = new Rect(Vector2.Min(rect.Min, parts[i].ScreenRect.Min), Vector2.Max(rect.Max, parts[i].ScreenRect.Max));
            return rect;
        }
    }

    /// <summary>From the player, in world units; markers without a distance count as nearest.</summary>
    public float Distance => distance?.Invoke() ?? 0f;

    protected override void OnEnable()
    {
        corners ??= Node.GetAbove<HudCorners>();
        if (lesser)
            corners?.Join(this);
    }

    protected override void OnDisable() => corners?.Leave(this);

    protected override void OnFrame()
    {
        group ??= Node.Require<Group>();
        float wanted = alpha?.Invoke() ?? 1f;
        var rect = Extent;
        bool hidden = corners is not null && (corners.Covers(rect, lesser) || (lesser && corners.Crowds(this, rect, Distance)));
        group.Alpha = hidden ? 0f : wanted;
    }
}
