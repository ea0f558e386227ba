/*
 * Paints a texture that tints the ground, with one pixel for each terrain cell. Paint first
 * gathers the shade of the scenery into a grid, then colours the rows in parallel: a slowly
 * drifting warm or cool hue, multiplied by a tint for hollows and another for leaf cover. The
 * heights must therefore be sculpted and the scenery placed beforehand.
 */
using Verdanholm.Content.Island.Flora;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;

namespace Verdanholm.Content.Island.Ground;

/// <summary>Paints the light that reaches the ground: dimmer in hollows and under crowns, and never quite the same hue for long.</summary>
static class LightMap
{
    const int Side = Relief.Resolution - 1;

    static readonly Colour Hollow = new(0.62f, 0.68f, 0.76f);
    static readonly Colour UnderLeaves = new(0.84f, 0.92f, 0.88f);
    static readonly Colour Warm = new(1f, 0.98f, 0.88f);
    static readonly Colour Cool = new(0.76f, 0.88f, 0.92f);

    public static Texture Paint(HeightField heights, IEnumerable<Standing> scenery)
    {
        var canopy = Canopy(scenery);
        var map = new Texture("Island light", Side, Side);
        Parallel.For(0, Side, row =>
        {
            for (int column = 0; column < Side; column++)
            {
                var hue = Colour.Lerp(Warm, Cool, 0.35f + Field.Fractal(IslandMap.SpotOf(column, row), 48f, 2, seed: 80) * 1.3f);
                map[column, row] = hue * Colour.Lerp(Colour.White, Hollow, Sunkenness(heights, column, row))
                    * Colour.Lerp(Colour.White, UnderLeaves, canopy[row, column]);
            }
        });
        return map;
    }

    /// <summary>How far the ground around rises above a sample, as a mean slope.</summary>
    static float Sunkenness(HeightField heights, int x, int z)
    {
        float sum = 0f;
        foreach (int reach in (ReadOnlySpan<int>)[2, 6])
            sum += (heights[x + reach, z] + heights[x - reach, z] + heights[x, z + reach] + heights[x, z - reach] - 4f * heights[x, z]) / reach;
        return sum / (2f * Relief.CellSize);
    }

    static float[,] Canopy(IEnumerable<Standing> scenery)
    {
        var cover = new float[Side, Side];
        foreach (var (specimen, placement) in scenery.Where(standing => standing.Specimen.Shade > 0f))
        {
            // Pixel centres lie half a cell in from the corner, hence the shift: a trunk 1 cell
            // from the origin sits at 0.5.
            var middle = (placement.Position - IslandMap.Origin).XZ / Relief.CellSize - new Vector2(0.5f);
            float radius = specimen.Shade * placement.WidthScale / Relief.CellSize;
            for (int row = Math.Max(0, (int)(middle.Y - radius)); row <= Math.Min(Side - 1, middle.Y + radius); row++)
            {
                for (int column = Math.Max(0, (int)(middle.X - radius)); column <= Math.Min(Side - 1, middle.X + radius); column++)
                    cover[row, column] += 0.6f * Scalar.SmoothStep(radius, 0f, Vector2.Distance(new Vector2(column, row), middle));
            }
        }

        return cover;
    }
}
