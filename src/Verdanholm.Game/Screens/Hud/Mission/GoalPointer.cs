using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>Marks the objective's goal. While that is out of view, it waits on a frame round the screen and points the way.</summary>
public sealed class GoalPointer : Component, IUIElement
{
    // A rounded frame in shares of the screen. It sits high, for the horizon, and clears the gauges and buttons below.
    static readonly Vector2 FrameMiddle = new(0.5f, 0.575f);
    static readonly Vector2 FrameRadii = new(0.455f, 0.345f);

    /// <summary>World units above the goal.</summary>
    const float Lift = 4f;

    public required ObjectiveLine line;
    public required Node marker;

    /// <summary>Drawn pointing up.</summary>
    public required Node arrow;
    public required DistanceTag distance;

    /// <summary>Stands at the goal, and carries its icon on the map.</summary>
    public required Node beacon;

    /// <summary>Given where the marker and its distance lie on the screen, how far to move it off the HUD's own cards.</summary>
    public Func<Rect, Vector2>? makeRoom;

    public void Tick()
    {
        marker.ActiveSelf = beacon.ActiveSelf = line.Goal is not null;
        if (line.Goal is not { } goal || Camera.Main is not { } camera)
            return;

        beacon.Position = goal.Position;
        distance.Measure(goal.Position);

        var screen = Stage.Display.Size;
        var offset = OffsetFromMiddle(camera, goal.Position + Vector3.Up * Lift);
        var reach = offset / FrameRadii;
        float beyond = MathF.Sqrt((reach * reach).Length());
        marker.Position = new Vector3((FrameMiddle + offset / MathF.Max(1f, beyond)) * screen, 0f);
        arrow.ActiveSelf = beyond > 1f;
        arrow.LocalRotation = Quaternion.Euler(0f, 0f, -MathF.Atan2(offset.X * screen.X, offset.Y * screen.Y) * Angles.ToDegrees);
        if (makeRoom is not null && marker.Get<Box>() is { } box)
        {
            // The distance is written below the marker, as tall again.
            var icon = box.ScreenRect;
            marker.Position += new Vector3(makeRoom(icon with { Min = icon.Min - new Vector2(0f, icon.Height) }), 0f);
        }
    }

    /// <summary>In screens. What lies behind the camera counts as far off to its side, and lower the more squarely behind.</summary>
    static Vector2 OffsetFromMiddle(Camera camera, Vector3 point)
    {
        var seen = camera.WorldToViewport(point);
        return seen.Z > 0f ? seen.XY - FrameMiddle : camera.Node.ToLocalPoint(point).Flat.Normalized.XZ;
    }
}
