namespace Verdanholm.Game.Creatures;

/// <summary>The places on a large animal where a small hunter can hold on.</summary>
public sealed class CreatureClimb : Component
{
    public Node[] grabPoints = [];

    /// <summary>The nearest grab point, the first of equals; null when there are none.</summary>
    public Node? GetClosestTransform(Vector3 targetPosition)
    {
        Node? nearest = null;
        float least = float.PositiveInfinity;
        foreach (var point in grabPoints)
        {
            float distance = Vector3.DistanceSquared(point.Position, targetPosition);
            if (distance < least)
                (nearest, least) = (point, distance);
        }

        return nearest;
    }
}
