using Verdanholm.Content.Island;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Story;

// Where the lessons send the player.
sealed partial class IslandTutorial
{
    /// <summary>
    /// The nearest shallows that no hunter can reach, with the light set in so far that an animal standing in it has its feet
    /// in the water: the first wet spot from the land can leave a long body on the bank. Failing safe water, the safest.
    /// </summary>
    static Vector2 SafeShallows(Vector2 from)
    {
        const float Step = 6f, Farthest = 320f, Headings = 32f;
        var (safest, mostRoom, limit) = (from, float.NegativeInfinity, (Creature?)null);
        for (float radius = Step; radius < Farthest; radius += Step)
        {
            for (int heading = 0; heading < Headings; heading++)
            {
                var toward = MeshBuilder.Around(heading / Headings).XZ;
                var spot = from + toward * radius;
                if (IslandMap.DepthAt(spot) <= Shallows)
                    continue;

                var (room, near) = Safety.Closest(spot, Player);
                if (room >= 0f)
                    return Wading(spot, toward);
                if (room > mostRoom)
                    (safest, mostRoom, limit) = (spot, room, near);
            }
        }

        Log.Info($"No safe water within {Farthest:F0} of {from:F0}; the safest at {safest:F0} is {-mostRoom:F0} within the reach of {limit?.Node.Name ?? "a hunter"}");
        return Wading(safest, Vector2.Normalize(safest - from));
    }

    /// <summary>On from the water's edge until the whole body would stand in water, short of swimming; the edge if there is no such place.</summary>
    static Vector2 Wading(Vector2 edge, Vector2 outward)
    {
        const float Step = 0.5f, Farthest = 30f, Margin = 1.5f, Headings = 12f;
        float body = Player.boxscale.Z + Margin;
        float deepest = WadingShare * (Player.body.WorldCentreOfMass.Y - Player.Node.Position.Y);
        for (float on = 0f; on < Farthest && float.IsFinite(outward.X); on += Step)
        {
            var spot = edge + outward * on;
            if (IslandMap.DepthAt(spot) > deepest)
                break;
            if (Enumerable.Range(0, (int)Headings).All(heading => IslandMap.DepthAt(spot + MeshBuilder.Around(heading / Headings).XZ * body) > Shallows))
                return spot;
        }

        return edge;
    }
}
