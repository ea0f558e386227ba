/*
 * Checks the finished island as a player would depend on it: made the same each time, fully
 * covered by ground layers, escapable on foot, with usable spawn points and ponds, and with fish
 * that stay in the water. Most tests read the static island data directly; only the fish test
 * builds a stage and lets time pass. The reachability search and the shoreline walks share the
 * same eight directions.
 */
using Verdanholm.Content.Island;
using Verdanholm.Content.Island.Flora;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.World;
using Verdanholm.Game.World.Fish;

namespace Verdanholm.Game.Tests.World;

public class IslandTests
{
    /// <summary>
    /// In degrees; the search below turns it into a rise per cell.
    /// </summary>
    const float SteepestClimb = 35f;
    const float ShortWalk = 150f;

    static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    [Fact]
    public void The_island_is_the_same_every_time_it_is_made()
    {
        var (first, second) = (IslandTerrain.Data, IslandTerrain.Author());

        Assert.True(first.Trees.SequenceEqual(second.Trees));
        // Cast flattens each two-dimensional count array so that it can be compared cell by cell.
        Assert.All(first.Details.Zip(second.Details), pair =>
            Assert.True(pair.First.Counts.Cast<byte>().SequenceEqual(pair.Second.Counts.Cast<byte>())));
    }

    [Fact]
    public void The_ground_layers_leave_no_holes()
    {
        var weights = IslandTerrain.Data.Weights;
        var totals = from row in Enumerable.Range(0, weights.Resolution)
                     from column in Enumerable.Range(0, weights.Resolution)
                     select Enumerable.Range(0, weights.LayerCount).Sum(layer => weights[row, column, layer]);

        Assert.DoesNotContain(totals, total => MathF.Abs(total - 1f) > 0.03f);
    }

    /// <summary>
    /// The search runs backwards from the water. Cells at or below sea level start the queue, and a
    /// land cell is freed once it can step to a free one; whatever is left in trapped has no way
    /// down.
    /// </summary>
    [Fact]
    public void From_anywhere_there_is_a_way_to_water_without_a_steep_climb()
    {
        var heights = IslandMap.Heights;
        var all = (from z in Enumerable.Range(0, heights.Resolution) from x in Enumerable.Range(0, heights.Resolution) select (x, z)).ToList();
        var trapped = all.Where(cell => heights[cell.x, cell.z] > IslandMap.SeaLevel).ToHashSet();
        var free = new Queue<(int X, int Z)>(all.Except(trapped));
        // The tangent of 35° is about 0.7, so cells 2 units wide allow a rise of 1.4 straight and
        // 1.98 diagonally. CellSize.X serves both directions, which needs square cells.
        float rise = MathF.Tan(SteepestClimb * Angles.ToRadians) * heights.CellSize.X;

        while (free.TryDequeue(out var to))
        {
            foreach (var (x, z) in Steps)
            {
                // The walker goes from the neighbour to the freed cell, so only that climb is
                // limited and any drop is allowed. Heights are read before membership is tested,
                // so the read may fall one step outside the grid; Remove then turns such a cell
                // away, and also keeps a cell from being queued twice.
                if (heights[to.X, to.Z] - heights[to.X + x, to.Z + z] <= rise * float.Hypot(x, z) && trapped.Remove((to.X + x, to.Z + z)))
                    free.Enqueue((to.X + x, to.Z + z));
            }
        }

        // Cells are turned into spots so that a failure names places on the map.
        Assert.Empty(trapped.Select(cell => IslandMap.SpotOf(cell.x, cell.z)));
        Assert.True(all.Min(cell => heights[cell.x, cell.z]) > 8f);
    }

    [Fact]
    public void Runs_begin_in_the_open_near_food_and_shallows()
    {
        var scenery = IslandTerrain.Scenery.ToList();
        Assert.All(IslandMap.WaterSpawns, spawn => Assert.True(IslandMap.DepthAt(spawn.Spot) > 12f));
        Assert.All(IslandMap.LandSpawns, spawn =>
        {
            // Min throws on an empty sequence, so an island with no matching specimen fails here
            // too.
            float Nearest(Func<Specimen, bool> wanted) =>
                scenery.Where(thing => wanted(thing.Specimen)).Min(thing => Vector3.Distance(thing.Placement.Position, spawn.Position));

            Assert.True(IslandMap.IsWalkable(spawn.Spot));
            Assert.True(Nearest(specimen => specimen.IsSolid) > 25f);
            Assert.True(Nearest(specimen => specimen.IsEdible) < 50f);
            Assert.True(WidestShallows(spawn.Spot) >= 7);
        });
    }

    [Fact]
    public void Every_pond_can_be_drunk_from() => Assert.All(
        Landmarks.All.Concat(Regions.All).Where(place => place.Habitat == Habitat.Lake), pond => Assert.True(WidestShallows(pond.Spot) >= 7));

    [Fact]
    public void Fish_stay_in_the_water_and_the_world_has_walls()
    {
        using var stage = new Stage();
        IslandLand.Build(stage.Scenes.Active);
        Shoals.Build(stage.Scenes.Active);

        for (int second = 0; second < 40; second++)
        {
            stage.Advance(1f);
            // Checked after each of 40 seconds: a fish may dip up to half a unit below the ground
            // height but never rise above sea level.
            Assert.All(stage.Scenes.FindAll<Boid>().Select(fish => fish.Node.Position), position =>
                Assert.InRange(position.Y, IslandMap.HeightAt(position.XZ) - 0.5f, IslandMap.SeaLevel));
        }

        // Assert.All passes on an empty list, so this makes sure there were fish to check.
        Assert.NotEmpty(stage.Scenes.FindAll<Boid>());
        // Five rays from 500 units above the centre must meet the edge layer within half the
        // island's size: four sides and a ceiling, with no ray downward.
        Assert.All([Vector3.Up, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back], outward =>
            Assert.True(PhysicsWorld.Current.CastRay(Vector3.Up * 500f, outward, out _, IslandMap.Size / 2f, LayerMask.Of(Layers.Edge))));
    }

    /// <summary>The longest stretch of wading depth, in units, on eight short walks from a spot.</summary>
    static int WidestShallows(Vector2 from) => Steps.Max(step =>
    {
        int widest = 0, run = 0;
        for (float walked = 0f; walked < ShortWalk; walked++)
        {
            // Normalising makes diagonal steps one unit long as well, so a count of steps is a
            // width in units. Depths of 0.2, 0.6, 1.1 and 0.4 give a widest run of 2.
            run = IslandMap.DepthAt(from + Vector2.Normalize(new(step.X, step.Z)) * walked) is > 0f and < 1f ? run + 1 : 0;
            widest = Math.Max(widest, run);
        }

        return widest;
    });
}
