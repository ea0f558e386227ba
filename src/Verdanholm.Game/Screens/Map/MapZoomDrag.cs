using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>Drags and zooms the map. Each time it is enabled, the map glides to the player.</summary>
public sealed class MapZoomDrag : Component
{
    const float ZoomPerNotch = 0.1f;
    const float GlideSeconds = 0.3f;

    public float minZoom = 0.5f;
    public float maxZoom = 2.5f;
    public float currentZoom = 1f;
    public Vector2 lastTouchPosition;
    public bool isDragging;

    MapMaker Map => Stage.Scenes.Require<MapMaker>();

    public void CenterMapOnPlayer()
    {
        if (Map.targetList.Find(mark => mark.isPlayer)?.marker is { } player)
            Run(SmoothCenterOnPlayer(player, GlideSeconds));
    }

    public void Zoom(float by)
    {
        // The map grows about its own middle, and its offset with it, so that what lies in the middle of the view stays there.
        float zoom = Scalar.Clamp(currentZoom + by, minZoom, maxZoom);
        Map.mapContent.Node.LocalScale *= zoom / currentZoom;
        Map.mapContent.Offset *= zoom / currentZoom;
        currentZoom = zoom;
    }

    protected override void OnEnable()
    {
        // The press that opened the map may still be down.
        isDragging = false;
        CenterMapOnPlayer();
    }

    protected override void OnFrame()
    {
        var pointer = Input.Pointer;
        if (pointer.Scroll != 0f)
            Zoom(pointer.Scroll * ZoomPerNotch);
        if (pointer.WasPressed)
            (isDragging, lastTouchPosition) = (true, pointer.Position);
        if (!pointer.IsDown || !isDragging)
            return;

        // In the viewport's units rather than pixels, so that the map stays under the pointer in a window of any size.
        Map.mapContent.Offset += Map.mapViewport.ToLocal(pointer.Position) - Map.mapViewport.ToLocal(lastTouchPosition);
        lastTouchPosition = pointer.Position;
    }

    /// <summary>Arrives after <paramref name="duration"/>, and holds the map there for as long again.</summary>
    IEnumerator<Wait> SmoothCenterOnPlayer(Box player, float duration)
    {
        var content = Map.mapContent;
        var (start, target) = (content.Offset, content.Node.LocalScale.X * (Map.mapViewport.Offset - player.Offset));
        for (float t = 0f; t < 2f;)
        {
            t += Time.Delta / duration;
            content.Offset = Vector2.Lerp(start, target, Scalar.Clamp01(t));
            yield return Wait.NextFrame;
        }
    }
}
