using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>Keeps a marker on the HUD over something in the world, while that is on screen. Its owner initialises and ticks it.</summary>
public class Indicator : Component
{
    /// <summary>What is marked; its own node unless set.</summary>
    public Node? target;

    /// <summary>The marker. A <see cref="DistanceTag"/> in it is kept up to date.</summary>
    public required Template indicatorPrefab;

    /// <summary>From the camera to this component, not to the target.</summary>
    public float visibleDistance = 100f;
    public Node? onScreenIndicator;
    public bool isVisible;

    DistanceTag? distance;

    /// <summary>Makes the marker, hidden, once.</summary>
    public virtual void Init()
    {
        if (onScreenIndicator is not null || PlayerCanvas.Instance is not { } hud)
            return;

        target ??= Node;
        onScreenIndicator = indicatorPrefab.Spawn(hud.hudTransform.Node);
        distance = onScreenIndicator.GetBelow<DistanceTag>();
        Show(false);
    }

    public virtual void Tick()
    {
        if (onScreenIndicator is null || target is null || Camera.Main is not { } camera)
            return;

        var point = Project(camera, target.Position);
        var screen = Stage.Display.Size;
        onScreenIndicator.Position = new Vector3(point.XY + Nudge, 0f);
        Show(point is { X: > 0f, Y: > 0f, Z: > 0f } && point.X < screen.X && point.Y < screen.Y && IsWanted(camera) && target.IsActive);
        if (isVisible)
            distance?.Measure(target.Position);
    }

    /// <summary>Pixels from the target to the marker.</summary>
    protected virtual Vector2 Nudge => Vector2.Zero;

    protected virtual Vector3 Project(Camera camera, Vector3 point) => camera.WorldToScreen(point);

    protected virtual bool IsWanted(Camera camera) => Vector3.Distance(Node.Position, camera.Node.Position) < visibleDistance;

    protected void Show(bool visible)
    {
        isVisible = visible;
        onScreenIndicator.OrNull()?.ActiveSelf = visible;
    }

    protected override void OnDisable() => Show(false);

    protected override void OnDestroy() => onScreenIndicator.OrNull()?.Destroy();
}
