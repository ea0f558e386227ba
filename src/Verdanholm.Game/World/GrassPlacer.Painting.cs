using Verdanholm.Engine.Land;

namespace Verdanholm.Game.World;

// The operations themselves. They need no running game, so the island is planted with them while it loads in the background.
public sealed partial class GrassPlacer
{
    /// <summary>The slope of every detail cell in radians, by row and column. The border counts as level.</summary>
    public static float[,] SlopesOf(TerrainData data)
    {
        var (heights, side) = (data.Heights, data.DetailResolution);
        var slopes = new float[side, side];
        for (int row = 1; row < side - 1; row++)
        {
            for (int column = 1; column < side - 1; column++)
            {
                var rise = new Vector2(heights[column + 1, row] - heights[column - 1, row], heights[column, row + 1] - heights[column, row - 1]);
                slopes[row, column] = MathF.Atan((rise / (2f * heights.CellSize)).Length());
            }
        }

        return slopes;
    }

    /// <summary>Plants per detail cell, by row and column.</summary>
    public static byte[,] GrowGrass(TerrainData data, float[,] slopes, GrassBrush brush, Dice dice)
    {
        int side = data.DetailResolution;
        float weightsPerCell = (float)data.Weights.Resolution / side, steepest = brush.MaxSlope * Angles.ToRadians;
        var counts = new byte[side, side];
        foreach (int layer in brush.GroundLayers)
        {
            for (int row = 0; row < side; row++)
            {
                for (int column = 0; column < side; column++)
                {
                    float weight = data.Weights[(int)(weightsPerCell * row), (int)(weightsPerCell * column), layer];
                    if (weight < brush.Threshold || slopes[row, column] >= steepest)
                        continue;

                    for (int attempts = Scalar.RoundToInt(weight * brush.CountPerCell); attempts > 0; attempts--)
                    {
                        if (dice.Chance(brush.Density))
                            counts[row, column]++;
                    }
                }
            }
        }

        return counts;
    }

    /// <summary>At most one tree for each height sample.</summary>
    public static List<TreeInstance> GrowTrees(TerrainData data, TreeBrush brush, Dice dice)
    {
        int last = data.Heights.Resolution - 1;
        var (mask, trees) = (brush.Mask, new List<TreeInstance>());
        for (int z = 0; z <= last; z++)
        {
            float v = (float)z / last;
            int maskRow = Scalar.RoundToInt(v * (mask.Height - 1));
            for (int x = 0; x <= last; x++)
            {
                float u = (float)x / last;
                float chance = mask[Scalar.RoundToInt(u * (mask.Width - 1)), maskRow].R * brush.Density;

                // The slope is the dear test, so it comes last.
                if (chance > 0f && dice.Chance(chance) && Vector3.Angle(data.InterpolatedNormal(u, v), Vector3.Up) <= brush.MaxSlope)
                    trees.Add(new TreeInstance(brush.Prototype, new Vector3(u, 0f, v), dice.Value() * MathF.Tau));
            }
        }

        return trees;
    }
}
