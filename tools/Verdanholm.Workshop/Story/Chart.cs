using Verdanholm.Content.Island;

namespace Verdanholm.Workshop.Story;

/// <summary>Finds the easiest way across the island on foot, or round it by water, as a player would from the map.</summary>
sealed class Chart(bool afloat)
{
    const float CellSize = 10f;
    const float SteepDegrees = 26f;
    const float GoodDepth = 9f;
    const float Hardship = 12f;

    /// <summary>A swimmer makes its way through water of half its best depth, if not as freely.</summary>
    const float ShallowSwim = 3f;
    const float Barrier = 300f;

    static readonly (int X, int Y)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    public Queue<Vector2> Way(Vector2 from, Vector2 to)
    {
        var (start, goal) = (CellOf(from), CellOf(to));
        var reached = new Dictionary<(int X, int Y), (float Cost, (int X, int Y) From)> { [start] = (0f, start) };
        var open = new PriorityQueue<(int X, int Y), float>([(start, 0f)]);
        while (open.TryDequeue(out var cell, out _) && cell != goal)
        {
            foreach (var (x, y) in Neighbours)
            {
                var next = (cell.X + x, cell.Y + y);
                if (!IsOnMap(SpotOf(next)))
                    continue;
                float cost = reached[cell].Cost + Vector2.Distance(SpotOf(cell), SpotOf(next)) * Effort(SpotOf(next));
                if (reached.TryGetValue(next, out var known) && known.Cost <= cost)
                    continue;
                reached[next] = (cost, cell);
                open.Enqueue(next, cost + Vector2.Distance(SpotOf(next), to));
            }
        }

        // Nothing on the map leads there: head straight for it, as a player would.
        Stack<Vector2> way = [];
        if (!reached.ContainsKey(goal))
            return [];
        for (var cell = goal; cell != start; cell = reached[cell].From)
            way.Push(SpotOf(cell));
        return new Queue<Vector2>(way);
    }

    // Open sea goes on for ever, and a search for a goal across a barrier would go on with it.
    static bool IsOnMap(Vector2 spot) => MathF.Abs(spot.X) <= IslandMap.Limit && MathF.Abs(spot.Y) <= IslandMap.Limit;

    static (int X, int Y) CellOf(Vector2 spot) => (Scalar.RoundToInt(spot.X / CellSize), Scalar.RoundToInt(spot.Y / CellSize));

    static Vector2 SpotOf((int X, int Y) cell) => new Vector2(cell.X, cell.Y) * CellSize;

    float Effort(Vector2 spot)
    {
        float depth = IslandMap.DepthAt(spot);
        return afloat
            ? depth > GoodDepth ? 1f : depth > GoodDepth / 2f ? ShallowSwim : Barrier
            : IslandMap.SlopeAt(spot) > SteepDegrees ? Barrier : depth > 1f ? Hardship : 1f;
    }
}
