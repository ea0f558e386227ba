/*
 * Turns the stands and the hand-placed sights into one list of tree instances for the terrain.
 * Plant draws the stands in parallel, from masks of how well each site suits them, and then goes
 * through the results in order, dropping those that stand too near something solid. Positions are
 * fractions of the island's size until SpotOf turns them into world coordinates. The record of
 * taken room is never emptied, so one planter serves for one call of Plant.
 */
using Verdanholm.Content.Island.Ground;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Island.Flora;

/// <summary>Draws every stand from its mask, then thins and varies the result as a forester would.</summary>
sealed class Planter(TerrainData land, Survey survey)
{
    /// <summary>A mask has one pixel for this many height samples each way.</summary>
    const int MaskStep = 2;

    const float SpawnClearing = 30f;
    /// <summary>
    /// Only sets how much each search covers; the distance test decides the outcome.
    /// </summary>
    const float PlotSize = 24f;

    /// <summary>Where solid things stand, by plot.</summary>
    readonly Dictionary<(int, int), List<Vector2>> taken = [];

    /// <summary>In the order of the terrain's tree prototypes.</summary>
    public static IReadOnlyList<Specimen> Specimens { get; } =
        [.. Stands.All.Select(stand => stand.Specimen), .. Sights.All.Select(sight => sight.Specimen).Distinct()];

    public List<TreeInstance> Plant()
    {
        var drawn = new List<TreeInstance>[Stands.All.Count];
        // Safe for order as well as speed: each run has its own dice, seeded by its index, and its
        // own slot, so thread timing does not alter the result.
        Parallel.For(0, drawn.Length, index => drawn[index] = Draw(index));

        // Sights skip TakeRoom: they are always planted and claim no room. Thinning must then run
        // one by one in the order of the stands, because earlier trees take room from later ones.
        List<TreeInstance> planted = [.. Sights.All.Select(Place)];
        foreach (var tree in drawn.SelectMany(trees => trees))
        {
            // The prototype serves as stand index because Specimens begins with the stands, in the
            // same order.
            if (TakeRoom(Stands.All[tree.Prototype], SpotOf(tree)))
                planted.Add(tree);
        }

        return planted;
    }

    static Vector2 SpotOf(in TreeInstance tree) => tree.Position.XZ * IslandMap.Size + IslandMap.Origin.XZ;

    static TreeInstance Place(Sight sight)
    {
        var across = (sight.Spot - IslandMap.Origin.XZ) / IslandMap.Size;
        int prototype = Specimens.Index().First(entry => entry.Item == sight.Specimen).Index;
        return new TreeInstance(prototype, new Vector3(across.X, 0f, across.Y), sight.Yaw * Angles.ToRadians)
        {
            WidthScale = sight.Scale,
            HeightScale = sight.Scale,
        };
    }

    /// <summary>Ponds are no clearings: their banks should be grown over.</summary>
    static bool IsClearing(Vector2 spot) =>
        Landmarks.All.Any(place => place.Habitat != Habitat.Lake && place.Beyond(spot) < 0f)
        || IslandMap.LandSpawns.Concat(IslandMap.WaterSpawns).Any(spawn => Vector2.Distance(spawn.Spot, spot) < SpawnClearing);

    List<TreeInstance> Draw(int index)
    {
        var (stand, dice) = (Stands.All[index], new Dice(index));
        // Trees per height cell. With a spacing of 25, a cell of 2.5 would get 0.01.
        float density = Relief.CellSize * Relief.CellSize / (stand.Spacing * stand.Spacing);
        var trees = GrassPlacer.GrowTrees(land, new TreeBrush(index, MaskOf(stand), density, stand.MaxSlope), dice);
        // Clearings are tested after Vary, which moves the tree. All trees are varied before any
        // is dropped, so changing a clearing does not disturb the dice for the others.
        return [.. trees.Select(tree => Vary(tree, stand, dice)).Where(tree => !stand.Specimen.IsSolid || !IsClearing(SpotOf(tree)))];
    }

    Texture MaskOf(Stand stand)
    {
        // The extra pixel puts one on both edges. A survey side of 1024 would give 513 pixels, the
        // last reading sample 1024, so the survey must include its far edge.
        const int Side = Survey.Side / MaskStep + 1;
        var mask = new Texture("Mask", Side, Side);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
                mask[x, y] = new Colour(stand.Liking(survey[x * MaskStep, y * MaskStep]), 0f, 0f);
        }

        return mask;
    }

    /// <summary>Takes a tree off the grid and gives it a size and a hue of its own.</summary>
    TreeInstance Vary(TreeInstance tree, Stand stand, Dice dice)
    {
        // At most half a sample, as a fraction of the island.
        var nudge = dice.InUnitCircle() * 0.5f / Survey.Side;
        tree = tree with { Position = tree.Position + new Vector3(nudge.X, 0f, nudge.Y) };

        float depth = IslandMap.DepthAt(SpotOf(tree)), scale = dice.Range(stand.Scale.Min, stand.Scale.Max);
        // The height is an offset from the ground: floating plants are raised by the water's
        // depth, and a negative depth on dry land counts as 0.
        return tree with
        {
            Position = tree.Position with { Y = stand.Floats ? MathF.Max(depth, 0f) / land.Size.Y : 0f },
            WidthScale = scale,
            HeightScale = scale * dice.Range(0.88f, 1.12f),
            Colour = dice.Pick(stand.Tints),
        };
    }

    bool TakeRoom(Stand stand, Vector2 spot)
    {
        // Floor, not a plain cast, which would round towards zero and merge the plots on either
        // side of it.
        static (int X, int Z) PlotOf(Vector2 point) => ((int)MathF.Floor(point.X / PlotSize), (int)MathF.Floor(point.Y / PlotSize));

        // A spot at (50, 10) with a room of 15 searches plots 1 to 2 across and -1 to 1 along.
        var (first, last) = (PlotOf(spot - new Vector2(stand.Room)), PlotOf(spot + new Vector2(stand.Room)));
        for (int z = first.Z; z <= last.Z; z++)
        {
            for (int x = first.X; x <= last.X; x++)
            {
                if (taken.TryGetValue((x, z), out var others) && others.Exists(other => Vector2.Distance(other, spot) < stand.Room))
                    return false;
            }
        }

        // Only solid things claim room. Others must keep clear of these but may overlap one
        // another.
        if (stand.Specimen.IsSolid && !taken.TryAdd(PlotOf(spot), [spot]))
            taken[PlotOf(spot)].Add(spot);
        return true;
    }
}
