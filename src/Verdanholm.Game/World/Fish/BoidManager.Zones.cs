namespace Verdanholm.Game.World.Fish;

public sealed partial class BoidManager
{
    /// <summary>A box of water that a shoal keeps to. Lengths are in the root's own units.</summary>
    public sealed class FishZone
    {
        public Node? root;
        public Vector3 boundsSize = new(20f, 10f, 20f);
        public int fishCount = 50;
        public float cellSize = 5f;

        /// <summary>Whether the fish swim as a shoal, or each wanders by itself.</summary>
        public bool groupFlocking = true;

        public bool swirlEnabled;
        public float swirlStrength = 2f;

        /// <summary>Each fish is stepped once in this many frames, and is that many times slower for it.</summary>
        public int updateInterval = 4;

        public bool autoRespawn = true;
        public float respawnDelay = 6f;
        public int respawnBatchSize = 4;
        public float spawnEdgePadding = 0.5f;
    }

    sealed class ZoneData(int totalBatches)
    {
        public readonly List<Boid> boids = [];
        public readonly Dictionary<(int X, int Y, int Z), List<Boid>> grid = [];
        public readonly List<Boid>[] batches = [.. Enumerable.Range(0, totalBatches).Select(_ => new List<Boid>())];
        public readonly int totalBatches = totalBatches;
        public double nextRespawnTime;

        readonly Stack<List<Boid>> spareCells = [];
        int currentBatch;

        public void FillGrid(Node root, float cellSize)
        {
            foreach (var cell in grid.Values)
            {
                cell.Clear();
                spareCells.Push(cell);
            }

            grid.Clear();
            foreach (var fish in boids)
            {
                if (!fish.Exists())
                    continue;

                var key = GetGridCell(root, fish.Node.Position, cellSize);
                if (!grid.TryGetValue(key, out var cell))
                    grid[key] = cell = spareCells.TryPop(out var spare) ? spare : [];
                cell.Add(fish);
            }
        }

        public void StepNextBatch()
        {
            foreach (var fish in batches[currentBatch])
            {
                if (fish.Exists())
                    fish.CustomUpdate();
            }

            currentBatch = (currentBatch + 1) % totalBatches;
        }
    }
}
