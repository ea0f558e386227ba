/*
 * Builds the map panel and keeps its names readable. Add lays the chart's picture inside a mask,
 * pins the region and landmark names to the picture, and hands both boxes to a MapMaker. The
 * landmarks' labels go on to NamesGiveWay, which checks them against the MapMaker's markers on
 * each frame that the map is active. Dragging and the zoom buttons share one MapZoomDrag, which
 * works only between the panel's start and end events.
 */
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The map, nearly as large as the window.</summary>
static class MapScreen
{
    /// <summary>The picture's side at zoom 1.</summary>
    const float Side = 1400f;

    /// <summary>Round a landmark, where the middle of another name must not lie.</summary>
    static readonly Rect LandmarkRoom = new(new Vector2(-110f, -36f), new Vector2(110f, 18f));

    public static MapMaker Add(Node canvas, MapChart chart, Node world)
    {
        var dialog = new Dialog(canvas, "Map", chart.Title, 0f, 0f);
        // The dialog is made with no size of its own, so the plate takes its extent from the
        // canvas, less these insets.
        dialog.Plate.Fill(64f, Theme.Large, 64f, Theme.Large);

        var view = dialog.Body.AddBox("View").Fill(0f, -Theme.Small, 0f, 26f);
        var viewport = view.AddPatch(chart.Beyond, name: "Viewport").Node.Add<Mask>();
        var content = viewport.Node.AddIcon(chart.Picture, name: "Chart").Sized(Side, Side);
        var names = AddNames(content.Node, chart);
        view.AddRim(Theme.Night, 0f, 2f);
        AddCompass(view);
        AddLegend(dialog.Body);

        var map = dialog.AsPanel(new MapMaker { mapContent = content.Box, mapViewport = viewport.Box }).InPlay();
        content.Node.Add(new NamesGiveWay(map, names));
        // Disabled until the panel starts and again once it ends, so that the pointer cannot work
        // a map that is closed.
        var hand = view.Add(new MapZoomDrag { Enabled = false });
        map.OnStartPanel.Add(() => hand.Enabled = true);
        map.OnEndPanel.Add(() => hand.Enabled = false);
        AddZoomButtons(view, hand);
        dialog.AddClose(map.Close);
        AddCloseHint(dialog.Body, map);

        world.AddChild("PlayerMarker").Add(new Marker { markerIcon = HudIcons.Player, sizeDelta = 30f });
        return map;
    }

    /// <summary>Returns the landmarks' labels.</summary>
    static Group[] AddNames(Node content, MapChart chart)
    {
        foreach (var (text, place) in chart.Regions)
        {
            var label = Pin(content, ClearOf(chart.Landmarks, place)).AddText(text.ToUpperInvariant(), HudKit.Tag with { Size = 14f, Tracking = 0.1f });
            label.Sized(220f, 22f).Outline = HudKit.Outline;
        }

        foreach (var (text, place) in chart.Landmarks)
        {
            var pin = Pin(content, place);
            pin.AddIcon(HudIcons.Landmark).Sized(9f, 9f);
            pin.AddPill("Label", 17f, padding: 6f).Put(Align.Top, 0f, -7f).AddWords(text, TextStyle.Note with { Size = 11f, Colour = Theme.Bone });
        }

        // The pill's name is what singles out a landmark's pin here, so renaming it above would
        // leave this list empty. The added Group lets one alpha hide the pill together with its
        // text.
        return [.. content.Children.Where(pin => pin.FindBelow("Label") is not null).Select(pin => pin.FindBelow("Label")!.Add<Group>())];
    }

    /// <summary>Moves a region's name north until it covers no landmark.</summary>
    static Vector2 ClearOf(IReadOnlyList<MapName> landmarks, Vector2 place)
    {
        // Side turns shares of the map into the units of LandmarkRoom. A region right on a
        // landmark starts at offset 0 and steps north past 18, while one 40 to the south lies
        // beyond the -36 edge and stays put. Each step is tested against the whole list again,
        // since leaving one landmark may run into the next.
        while (landmarks.Any(landmark => LandmarkRoom.Contains((place - landmark.Place) * Side)))
            place.Y += Theme.Tiny / Side;
        return place;
    }

    /// <summary>
    /// Both anchors are the same point, so the pin keeps its share of the picture at any size:
    /// (0.5, 0.25) is 700 from the west edge and 350 from the south at zoom 1.
    /// </summary>
    static Node Pin(Node content, Vector2 place) => content.AddChild("Name").Anchor(place, place, Align.Centre, Vector2.Zero, Vector2.Zero);

    static void AddCompass(Node view)
    {
        var compass = view.AddWell("Compass", Theme.Round).At(Align.TopLeft, 12f, -12f, 48f, 48f);
        compass.AddIcon(Icons.Arrow, Theme.Amber).At(Align.Top, 0f, -6f, 16f, 16f);
        compass.AddText("N", TextStyle.Heading with { Size = 17f }).Along(Align.Bottom, 24f, 3f);
    }

    static void AddZoomButtons(Node view, MapZoomDrag hand)
    {
        const float step = 0.25f;
        view.AddButton("ZoomIn", "", () => hand.Zoom(step), icon: Icons.Plus).At(Align.BottomRight, -12f, 60f, 40f, 42f);
        view.AddButton("ZoomOut", "", () => hand.Zoom(-step), icon: Icons.Minus).At(Align.BottomRight, -12f, 12f, 40f, 42f);
    }

    static void AddLegend(Node body)
    {
        var legend = body.AddRow("Legend", gather: 0f).Along(Align.Bottom, 24f, -10f);
        foreach (var (icon, meaning) in new[] { (HudIcons.Player, "You"), (HudIcons.Goal, "Objective") })
        {
            legend.AddIcon(icon).Sized(20f, 20f);
            legend.AddWords(meaning + "    ", TextStyle.Note);
        }
        legend.AddWords("Drag to move, scroll to zoom", TextStyle.Note);
    }

    static void AddCloseHint(Node body, MapMaker map) => body.AddClickable("PutMapAway", map.Close, HudKeys.Map, face =>
    {
        var row = face.AddRow("Content");
        row.AddKeyCap(HudKeys.NameOf(HudKeys.Map));
        row.AddWords("Close", TextStyle.Note);
    }).At(Align.BottomRight, 0f, -13f, 80f, 30f);
}

/// <summary>A landmark's name makes way for an icon over it, which is the thing to look at; the objective says where it is.</summary>
sealed class NamesGiveWay(MapMaker map, Group[] labels) : Component
{
    protected override void OnFrame()
    {
        if (!map.active)
            return;

        // Hidden by alpha, so that the label keeps its box and can be tested again on the next
        // frame.
        foreach (var label in labels)
            label.Alpha = IsCovered(label.Box.ScreenRect) ? 0f : 1f;
    }

    bool IsCovered(Rect label)
    {
        // A target with no marker, or with one whose node is inactive, covers nothing.
        foreach (var mark in map.targetList)
            if (mark.marker is { Node.IsActive: true } icon && !icon.ScreenRect.Intersect(label).IsEmpty)
                return true;
        return false;
    }
}
