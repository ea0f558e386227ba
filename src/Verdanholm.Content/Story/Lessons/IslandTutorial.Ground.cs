using Verdanholm.Content.Island;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Story;

// Where the lessons send the player.
sealed partial class IslandTutorial
{
    /// <summary>
    /// The nearest shallows that no hunter can reach, with the light set in so far that an animal standing in it has its feet
    /// in the water: the first wet spot from the land can leave a long body on the bank. The way there does not swim, and
    /// the light stands no nearer than <paramref name="lead"/>. Failing safe water, the safest.
    /// </summary>
    static Vector2 SafeShallows(Vector2 from, float lead = 0f)
    {
        const float Step = 6f, Farthest = 320f, Headings = 32f;
        var (safest, mostRoom, limit) = ((Vector2?)null, float.NegativeInfinity, (Creature?)null);
        for (float radius = Step; radius < Farthest; radius += Step)
        {
            for (int heading = 0; heading < Headings; heading++)
            {
                var toward = MeshBuilder.Around(heading / Headings).XZ;
                var spot = from + toward * radius;
                if (IslandMap.DepthAt(spot) <= Shallows)
                    continue;

                var (room, near) = Safety.Closest(spot, Player);
                if (room < mostRoom && room < 0f)
                    continue;
                if (Wading(spot - toward * Step, toward) is not { } standing || Vector2.Distance(standing, from) < lead || !IsWadingWay(from, standing))
                    continue;
                if (room >= 0f)
                    return standing;
                (safest, mostRoom, limit) = (standing, room, near);
            }
        }

        Log.Info($"No safe water within {Farthest:F0} of {from:F0}; the safest at {safest ?? from:F0} is {-mostRoom:F0} within the reach of {limit?.Node.Name ?? "a hunter"}");
        return safest ?? from;
    }

    /// <summary>Of the depth at which the body would float: more than this is a swim.</summary>
    static float Floating => Player.body.WorldCentreOfMass.Y - Player.Node.Position.Y;

    /// <summary>
    /// On from the water's edge until the whole body would stand in water, short of swimming, with no water deep enough to
    /// swim in at hand for it to drift into while it drinks and reads. A small body finds no such place where the bottom
    /// falls away quickly, and stands with its feet in the water instead. None where the water is deep from the edge.
    /// </summary>
    static Vector2? Wading(Vector2 shore, Vector2 outward)
    {
        const float Step = 0.5f, Farthest = 36f, Margin = 1.5f, Headings = 12f;
        var (body, floating) = (Player.boxscale.Z + Margin, Floating);
        float deepest = WadingShare * floating;
        Vector2? feetWet = null;
        for (float on = 0f; on < Farthest; on += Step)
        {
            var spot = shore + outward * on;
            float depth = IslandMap.DepthAt(spot);
            if (depth > deepest)
                break;
            if (depth <= Shallows)
                continue;

            var (shallowest, deepestRound) = (float.PositiveInfinity, float.NegativeInfinity);
            for (int heading = 0; heading < Headings; heading++)
            {
                float round = IslandMap.DepthAt(spot + MeshBuilder.Around(heading / Headings).XZ * body);
                (shallowest, deepestRound) = (MathF.Min(shallowest, round), MathF.Max(deepestRound, round));
            }

            if (deepestRound >= floating)
                continue;
            if (shallowest > Shallows)
                return spot;
            feetWet ??= spot;
        }

        return feetWet;
    }

    /// <summary>
    /// The straight way there keeps the body's feet on the bottom: it may cross land and shallows, but no deep water once out
    /// of any that the newcomer is swimming in already.
    /// </summary>
    static bool IsWadingWay(Vector2 from, Vector2 to)
    {
        const float Step = 2f;
        float length = Vector2.Distance(from, to), floating = Floating;
        bool footing = false;
        for (float along = 0f; along < length; along += Step)
        {
            bool deep = IslandMap.DepthAt(Vector2.Lerp(from, to, along / length)) >= floating;
            if (deep && footing)
                return false;
            footing |= !deep;
        }

        return true;
    }
}
