using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>Marks the objective's goal. While that is out of view, it waits on an oval round the screen and points the way.</summary>
public sealed class GoalPointer : Component, IUIElement
{
    /// <summary>The oval's radii as shares of the screen: clear of the gauges and buttons in the corners.</summary>
    static readonly Vector2 Oval = new(0.4f, 0.34f);

    /// <summary>World units above the goal.</summary>
    const float Lift = 4f;

    public required ObjectiveLine line;
    public required Node marker;

    /// <summary>Drawn pointing up.</summary>
    public required Node arrow;
    public required DistanceTag distance;

    /// <summary>Stands at the goal, and carries its icon on the map.</summary>
    public required Node beacon;

    public void Tick()
    {
        marker.ActiveSelf = beacon.ActiveSelf = line.Goal is not null;
        if (line.Goal is not { } goal || Camera.Main is not { } camera)
            return;

        beacon.Position = goal.Position;
        distance.Measure(goal.Position);

        var screen = Stage.Display.Size;
        var offset = OffsetFromMiddle(camera, goal.Position + Vector3.Up * Lift);
        float beyond = (offset / Oval).Length();
        marker.Position = new Vector3((Align.Centre + offset / MathF.Max(1f, beyond)) * screen, 0f);
        arrow.ActiveSelf = beyond > 1f;
        arrow.LocalRotation = Quaternion.Euler(0f, 0f, -MathF.Atan2(offset.X * screen.X, offset.Y * screen.Y) * Angles.ToDegrees);
    }

    /// <summary>In screens. What lies behind the camera counts as far off to its side, and lower the more squarely behind.</summary>
    static Vector2 OffsetFromMiddle(Camera camera, Vector3 point)
    {
        var seen = camera.WorldToViewport(point);
        return seen.Z > 0f ? seen.XY - Align.Centre : camera.Node.ToLocalPoint(point).Flat.Normalized.XZ;
    }
}
