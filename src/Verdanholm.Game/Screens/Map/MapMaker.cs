using Verdanholm.Engine.Land;
using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>The map panel: the terrain from above, north up, with an icon for every <see cref="Marker"/>.</summary>
public sealed class MapMaker : BasePanel, IUIElement
{
    static readonly Echo Edging = new(Colour.Black with { A = 0.5f }, new Vector2(2f));

    public List<Marker> targetList = [];

    /// <summary>The picture, which covers the whole terrain. The icons are its children.</summary>
    public required Box mapContent;
    public required Box mapViewport;

    public static MapMaker? Instance => Stage.Current.Scenes.Single<MapMaker>();

    public void AddMarker(Marker mark)
    {
        var icon = mapContent.Node.AddChild(mark.Node.Name).Sized(mark.sizeDelta, mark.sizeDelta);
        mark.marker = icon.Add(new Image { Sprite = mark.markerIcon, Outline = Edging, Shadow = Edging }).Box;
        targetList.Add(mark);
    }

    public void Tick()
    {
        targetList.RemoveAll(static mark => mark.IsDestroyed);
        if (Terrain.Active is not { } terrain)
            return;

        // The icons keep their size on the screen however far the map is zoomed.
        var iconScale = Vector3.One / MathF.Max(mapContent.Node.LocalScale.X, 0.01f);
        foreach (var mark in targetList)
        {
            var icon = mark.marker!;
            icon.Node.LocalScale = iconScale;
            icon.Node.ActiveSelf = mark.Node.IsActive;
            icon.Offset = (terrain.Normalised(mark.Node.Position) - Align.Centre) * mapContent.Rect.Size;
            icon.Node.LocalRotation = Quaternion.Euler(0f, 0f, -mark.Node.EulerAngles.Y);
            if (mark.isPlayer)
                icon.Node.SiblingIndex = int.MaxValue;
        }
    }
}
