/*
 * Paints the map in layers, each over the last. Draw averages the ground textures at every height
 * sample, colours all pixels in parallel from those and the heights, then traces the stream and
 * the lava and dots the trees on one thread, because Dot blends with what is already there. Points
 * are in the terrain's own space, with Z growing northward, while picture rows count down from the
 * north.
 */
using Verdanholm.Content.Island.Flora;
using Verdanholm.Content.Island.Ground;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using Verdanholm.Game.World;
using static Verdanholm.Engine.Maths.Scalar;

namespace Verdanholm.Content.Island;

/// <summary>Draws the island from above: shaded relief lit from the north-west, water by depth, and a dot for every tree.</summary>
static class MapPicture
{
    const int Side = 1024;
    const float UnitsPerPixel = IslandMap.Size / Side;
    const float ContourInterval = 20f;

    static readonly Colour Surf = Colour.Hex(0xE4F6EA);
    static readonly Colour Shallows = Colour.Hex(0x63CFC6);
    public static readonly Colour Deep = Colour.Hex(0x17456A);
    static readonly Colour Lava = Colour.Hex(0xFF7A26);

    public static Texture Draw()
    {
        var land = IslandTerrain.Data;
        var grounds = GroundColours(land);
        var picture = new Texture("Island map", Side, Side);
        Parallel.For(0, Side, y =>
        {
            // Samples the pixel's centre and flips Y: at 2.25 units a pixel, pixel (0, 0) looks at
            // X 1.125, Z 2302.875, the north-west corner.
            for (int x = 0; x < Side; x++)
                picture[x, y] = ColourAt(new Vector2(x + 0.5f, Side - y - 0.5f) * UnitsPerPixel, land, grounds) with { A = 1f };
        });

        Trace(picture, Waterways.Stream, Shallows);
        Trace(picture, Flows.LavaCourse(), Lava);
        Colour[] crowns = [.. land.TreePrototypes.Select(model => Mean(model.Levels[^1].Mesh.Colours) with { A = 1f })];
        foreach (var tree in land.Trees.Where(tree => Planter.Specimens[tree.Prototype].IsTree))
        {
            float radius = Planter.Specimens[tree.Prototype].Shade * 0.55f * tree.WidthScale;
            Dot(picture, tree.Position.XZ * IslandMap.Size, radius, crowns[tree.Prototype], roundness: 0.22f);
        }

        return picture;
    }

    /// <summary>The mean colour of the ground at every height sample, by row and column.</summary>
    static Colour[,] GroundColours(TerrainData land)
    {
        Vector4[] means = [.. land.Layers.Select(layer => Mean(layer.Texture.Pixels.Select(Colour.Unpack)).Rgba)];
        var colours = new Colour[Survey.Side, Survey.Side];
        Survey.EachSample((column, row) =>
        {
            var sum = Vector4.Zero;
            // The sum is not divided afterwards, so a sample's weights must add up to 1 to keep
            // the ground's brightness.
            for (int layer = 0; layer < means.Length; layer++)
                sum += means[layer] * land.Weights[row, column, layer];
            colours[row, column] = Colour.From(sum);
        });
        return colours;
    }

    static Colour ColourAt(Vector2 point, TerrainData land, Colour[,] grounds)
    {
        float height = land.Heights.HeightAt(point.X, point.Y) - IslandMap.SeaLevel;
        // Surf turns to Shallows over the first 0.8 of depth. Deep starts to mix in below 1: half
        // at depth 10, as √(9 / 36) is 0.5, and wholly at 37.
        var water = Colour.Lerp(Colour.Lerp(Surf, Shallows, -height / 0.8f), Deep, MathF.Sqrt(MathF.Max(-height - 1f, 0f) / 36f));
        if (height < 0f)
            return water;

        var cell = point / Relief.CellSize;
        Colour AlongRow(int row) => Colour.Lerp(grounds[row, (int)cell.X], grounds[row, (int)cell.X + 1], cell.X % 1f);
        var ground = Colour.Lerp(AlongRow((int)cell.Y), AlongRow((int)cell.Y + 1), cell.Y % 1f);

        var normal = land.Heights.NormalAt(point.X, point.Y);
        float light = 1.04f + (normal.Z - normal.X) * 0.42f;
        // Slope times pixel size is the rise across one pixel, so a line stays about 0.7 pixels
        // wide on any slope. At 45 degrees it covers the first 1.575 units above each multiple of
        // 20.
        bool onContour = height > ContourInterval && height % ContourInterval < normal.XZ.Length() / normal.Y * UnitsPerPixel * 0.7f;
        // On land the water colour is plain Surf, which fades into the ground over the first 0.2
        // of height.
        return Colour.Lerp(water, ground * light * (onContour ? 0.9f : 1f), height / 0.2f);
    }

    static void Trace(Texture picture, RiverCourse course, Colour colour)
    {
        // Steps by control point, not by distance: 25 dots to a stretch. Points set much farther
        // apart would break the line into separate dots.
        for (float t = 0f; t < course.Points.Count - 1; t += 0.04f)
            Dot(picture, (course.PointAt(t) - IslandMap.Origin).XZ, course.WidthAt(t) / 2f, colour, roundness: 0f);
    }

    /// <param name="point">In the terrain's own space.</param>
    static void Dot(Texture picture, Vector2 point, float worldRadius, Colour colour, float roundness)
    {
        var middle = new Vector2(point.X, IslandMap.Size - point.Y) / UnitsPerPixel;
        float radius = worldRadius / UnitsPerPixel;
        for (int y = (int)(middle.Y - radius); y <= middle.Y + radius; y++)
        {
            for (int x = (int)(middle.X - radius); x <= middle.X + radius; x++)
            {
                var offset = (new Vector2(x + 0.5f, y + 0.5f) - middle) / radius;
                // Negative offsets point up and left, so crowns are brightest to the north-west,
                // like the relief. A roundness of 0 gives a flat 0.94.
                var lit = colour * (0.94f - roundness * (offset.X + offset.Y));
                picture[x, y] = Colour.Lerp(picture[x, y], lit, SmoothStep(1f, 0.7f, offset.Length()));
            }
        }
    }

    static Colour Mean(IEnumerable<Colour> colours)
    {
        // Counts while it sums, so the sequence is read just once. It needs at least one colour,
        // as 0 / 0 gives NaN.
        var (sum, count) = colours.Aggregate((Sum: Vector4.Zero, Count: 0), (total, colour) => (total.Sum + colour.Rgba, total.Count + 1));
        return Colour.From(sum / count);
    }
}
