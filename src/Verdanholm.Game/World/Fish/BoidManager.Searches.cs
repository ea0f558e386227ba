/*
 * Looks up fish in two ways. GetNeighbors visits only the grid cells around a fish and lets Gather
 * trim them to the radius, while AcquireNearestFish scans the zones' whole fish lists. A fish
 * acquired with markCaptured is held both in the reserved set and by its own flag, until
 * ReleaseFish clears the two or RemoveFish destroys it.
 */
namespace Verdanholm.Game.World.Fish;

// Finding fish: a fish's neighbours, and a hunter's catch.
public sealed partial class BoidManager
{
    public const int AnyZone = -1;

    /// <summary>
    /// Keeps a cell size of zero or less out of the divisions, and bounds how many cells a search
    /// visits.
    /// </summary>
    const float SmallestCell = 0.1f;

    readonly List<Boid> neighbours = [];

    public static (int X, int Y, int Z) GetGridCell(Node root, Vector3 position, float cellSize)
    {
        // Floor, not a bare cast, keeps cells equal around the root: -0.5 goes to cell -1, where a
        // cast would put it in 0 with 0.5.
        var cell = root.ToLocalPoint(position) / cellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z));
    }

    /// <summary>The other fish within a radius. The list is only good until the next call.</summary>
    public List<Boid> GetNeighbors(Boid fish, int zone, float radius)
    {
        neighbours.Clear();
        if (GetZoneRoot(zone) is not { } root)
            return neighbours;

        var middle = GetGridCell(root, fish.Node.Position, CellSizeOf(zone));
        // Rounded up so that the cells cover the whole radius: radius 4 with cells of 3 gives a
        // reach of 2, so 5 cells along each axis.
        int reach = (int)MathF.Ceiling(radius / CellSizeOf(zone));
        for (int x = middle.X - reach; x <= middle.X + reach; x++)
        {
            for (int y = middle.Y - reach; y <= middle.Y + reach; y++)
            {
                for (int z = middle.Z - reach; z <= middle.Z + reach; z++)
                {
                    if (zoneData[zone].grid.TryGetValue((x, y, z), out var cell))
                        Gather(cell, fish, radius);
                }
            }
        }

        return neighbours;
    }

    /// <summary>The nearest free fish closer than a distance. Any index that is not a zone's searches them all.</summary>
    public Node? AcquireNearestFish(Vector3 position, float maxDistance, int zoneIndex, bool markCaptured)
    {
        // With no zones at all the range is 0 to -1, so the loop does not run and the result is
        // null.
        var (first, last) = zoneIndex >= 0 && zoneIndex < zoneData.Count ? (zoneIndex, zoneIndex) : (0, zoneData.Count - 1);
        Boid? best = null;
        float bestSquared = maxDistance * maxDistance;
        for (int zone = first; zone <= last; zone++)
        {
            foreach (var fish in zoneData[zone].boids)
            {
                float squared = Vector3.DistanceSquared(fish.Node.Position, position);
                // The comparison is strict: a fish exactly at maxDistance is not taken, and of two
                // equally near the first found wins.
                if (squared < bestSquared && fish.Exists() && !fish.IsCaptured && !reserved.Contains(fish))
                    (best, bestSquared) = (fish, squared);
            }
        }

        if (best is not null && markCaptured)
        {
            reserved.Add(best);
            best.SetCaptured(true);
        }

        return best?.Node;
    }

    public void ReleaseFish(Node caught)
    {
        if (caught.Get<Boid>() is not { } fish)
            return;

        reserved.Remove(fish);
        fish.SetCaptured(false);
    }

    /// <summary>Destroys a fish of one of the zones, and brings that zone's refill forward.</summary>
    public void RemoveFish(Node caught)
    {
        if (caught.Get<Boid>() is not { } fish)
            return;

        for (int zone = 0; zone < zoneData.Count; zone++)
        {
            var data = zoneData[zone];
            if (!data.boids.Remove(fish))
                continue;

            reserved.Remove(fish);
            caught.Destroy();
            // Min can only bring the refill forward. With a delay of 10 at time 100, a refill due
            // at 110 moves to 105, and one due at 103 stays.
            if (zones[zone].autoRespawn)
                data.nextRespawnTime = Math.Min(data.nextRespawnTime, Time.Now + zones[zone].respawnDelay * 0.5f);
            return;
        }
    }

    float CellSizeOf(int zone) => MathF.Max(zones[zone].cellSize, SmallestCell);

    void Gather(List<Boid> cell, Boid around, float radius)
    {
        foreach (var other in cell)
        {
            if (other != around && other.Exists() && Vector3.DistanceSquared(other.Node.Position, around.Node.Position) <= radius * radius)
                neighbours.Add(other);
        }
    }
}
