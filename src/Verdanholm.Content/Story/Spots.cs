using Verdanholm.Content.Island;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;

namespace Verdanholm.Content.Story;

/// <summary>Turns spots on the map into points where the story can happen.</summary>
static class Spots
{
    /// <summary>Swimmers breathe air, so nothing that they need lies deeper than this.</summary>
    const float Draught = 1.5f;

    public static Creature? Player => GameManager.Instance?.playerController;

    /// <summary>On the ground, or just under the surface where there is water.</summary>
    public static Vector3 Surface(Vector2 spot) => new(spot.X, MathF.Max(IslandMap.HeightAt(spot), IslandMap.SeaLevel - Draught), spot.Y);

    public static Node AddMark(this Node parent, string name, Vector2 spot, bool active = true)
    {
        var mark = parent.AddChild(name, active);
        mark.Position = Surface(spot);
        return mark;
    }

    /// <summary>As the map shows it, whatever the height.</summary>
    public static float DistanceTo(this Creature creature, Node place) => Vector2.Distance(creature.Node.Position.XZ, place.Position.XZ);

    /// <summary>The best of the spots on a ring, preferring those nearest to a heading; the middle itself if none will do.</summary>
    public static Vector2 Around(Vector2 middle, float radius, float heading, bool afloat)
    {
        const float StepDegrees = 20f, SwimmingDepth = 7f;
        for (int tries = 0; tries * StepDegrees < 360f; tries++)
        {
            float aside = (tries + 1) / 2 * StepDegrees * (tries % 2 == 0 ? 1f : -1f);
            var spot = middle + (Quaternion.Euler(0f, heading + aside, 0f) * Vector3.Forward).XZ * radius;
            if (afloat ? IslandMap.DepthAt(spot) > SwimmingDepth : IslandMap.IsWalkable(spot))
                return spot;
        }

        return middle;
    }
}
