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

    const float StepDegrees = 20f;
    const float SwimmingDepth = 7f;

    /// <summary>The rings that a safe spot is looked for on, in shares of the radius asked for.</summary>
    static readonly float[] Farther = [1f, 1.5f, 2f, 3f, 4f];

    /// <summary>Beyond this share a spot is taken only if it is safe: the least unsafe is not worth a long way.</summary>
    const float FarthestSettled = 2f;

    /// <summary>The best of the spots on a ring, preferring those nearest to a heading; the middle itself if none will do.</summary>
    public static Vector2 Around(Vector2 middle, float radius, float heading, bool afloat) =>
        Ring(middle, radius, heading).Where(spot => Suits(spot, afloat)).DefaultIfEmpty(middle).First();

    /// <summary>
    /// As <see cref="Around"/>, but only where no wild animal could hunt the player or come to the aid of <paramref name="kin"/>,
    /// on land only where the way from the middle is dry, unless the player flies, and at sea only where it is wet. Farther rings are tried before the least unsafe spot is settled for.
    /// </summary>
    public static Vector2 SafeAround(Vector2 middle, float radius, float heading, bool afloat, Creature player, string? kin = null, bool flies = false)
    {
        // Settling, it still wants a spot that the player can get to: a swimmer beached by the shore would be sent across land.
        var (safest, mostRoom, limit) = (Around(middle, radius, heading, afloat), float.NegativeInfinity, (Creature?)null);
        Vector2? reachable = null;
        foreach (float farther in Farther)
        {
            foreach (var spot in Ring(middle, radius * farther, heading))
            {
                if (!Suits(spot, afloat) || (afloat ? !IsWetWay(middle, spot) : !flies && !IsDryWay(middle, spot)))
                    continue;

                reachable ??= spot;

                var (room, near) = Safety.Closest(spot, player, kin);
                if (room >= 0f)
                    return spot;
                if (room > mostRoom && farther <= FarthestSettled)
                    (safest, mostRoom, limit) = (spot, room, near);
            }
        }

        if (float.IsNegativeInfinity(mostRoom) && reachable is { } farOff)
            safest = farOff;
        Log.Info($"No safe spot within {radius * Farther[^1]:F0} of {middle:F0}; the safest within {radius * FarthestSettled:F0} at {safest:F0} is {-mostRoom:F0} within the reach of {limit?.Node.Name ?? "a wild animal"}");
        return safest;
    }

    static bool Suits(Vector2 spot, bool afloat) => afloat ? IslandMap.DepthAt(spot) > SwimmingDepth : IslandMap.IsWalkable(spot);

    /// <summary>Headings round a ring, from the given one outwards to either side by turns.</summary>
    static IEnumerable<Vector2> Ring(Vector2 middle, float radius, float heading)
    {
        for (int tries = 0; tries * StepDegrees < 360f; tries++)
        {
            float aside = (tries + 1) / 2 * StepDegrees * (tries % 2 == 0 ? 1f : -1f);
            yield return middle + (Quaternion.Euler(0f, heading + aside, 0f) * Vector3.Forward).XZ * radius;
        }
    }

    /// <summary>
    /// Open water all the way there for a swimmer, which cannot cross land: the nearest spot can lie in another bay. It may
    /// set out from the shallows that it has been washed into.
    /// </summary>
    static bool IsWetWay(Vector2 from, Vector2 to)
    {
        const float Step = 2f;
        float length = Vector2.Distance(from, to);
        bool offshore = false;
        for (float along = 0f; along < length; along += Step)
        {
            float depth = IslandMap.DepthAt(Vector2.Lerp(from, to, along / length));
            if (depth <= 0f || (offshore && depth < SwimmingDepth))
                return false;
            offshore |= depth >= SwimmingDepth;
        }

        return true;
    }

    /// <summary>No water to cross on the straight way there, once out of the shallows that the walker may be standing in.</summary>
    static bool IsDryWay(Vector2 from, Vector2 to)
    {
        const float Step = 2f;
        float length = Vector2.Distance(from, to);
        bool ashore = false;
        for (float along = 0f; along < length; along += Step)
        {
            bool wet = IslandMap.DepthAt(Vector2.Lerp(from, to, along / length)) > 0f;
            if (wet && ashore)
                return false;
            ashore |= !wet;
        }

        return true;
    }
}
