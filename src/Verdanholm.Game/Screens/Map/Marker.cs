using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>Puts its node on the map, for as long as that is active.</summary>
public sealed class Marker : Component
{
    public bool isPlayer;

    /// <summary>Its icon, once it has started.</summary>
    public Box? marker;

    /// <summary>Drawn pointing up; it turns with the node.</summary>
    public required Sprite markerIcon;

    /// <summary>The icon's width and height, in canvas units.</summary>
    public float sizeDelta = 300f;

    protected override void OnStart() => MapMaker.Instance?.AddMarker(this);

    protected override void OnDestroy() => marker.OrNull()?.Node.Destroy();
}
