/*
 * Builds node animations on Tween by handing it closures that read and write one part of the pose.
 */
namespace Verdanholm.Engine.Tweens;

/// <summary>Tweens of a node's pose.</summary>
public static class NodeTweens
{
    public static Tween TweenScale(this Node node, float scale, float seconds) => node.TweenScale(new Vector3(scale), seconds);

    public static Tween TweenScale(this Node node, Vector3 scale, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    public static Tween TweenPosition(this Node node, Vector3 position, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, position, seconds);

    /// <summary>
    /// Each step rereads the position and replaces X alone, so a TweenLocalY on the same node can
    /// run alongside.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float x, float seconds) =>
        Tween.To(node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds);

    public static Tween TweenLocalY(this Node node, float y, float seconds) =>
        Tween.To(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds);

    public static Tween TweenRotation(this Node node, Quaternion rotation, float seconds)
    {
        // Filled on the first step rather than here, so the turn starts from the rotation the node
        // has by then.
        Quaternion? from = null;
        return Tween.Start(node, seconds, t => node.Rotation = Quaternion.Slerp(from ??= node.Rotation, rotation, t));
    }

    /// <summary>One hop to a world position, <paramref name="height"/> above the straight line at its middle.</summary>
    public static Tween TweenJump(this Node node, Vector3 position, float height, float seconds)
    {
        // Taken at the call, so movement before the first step does not shift the start.
        var from = node.Position;
        // The factor 4 makes the arc peak at exactly the height: with height 2 it adds 1.5 at t
        // 0.25, 2 at 0.5 and 0 at either end.
        return Tween.Start(node, seconds, t => node.Position = Vector3.Lerp(from, position, t) + Vector3.Up * (4f * height * t * (1f - t)))
            .Eased(Ease.Linear);
    }
}
