using Verdanholm.Content.Island.Flora;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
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
    static readonly Colour Deep = Colour.Hex(0x17456A);

    public static Texture Draw()
    {
        var land = IslandTerrain.Data;
        Vector4[] grounds = [.. land.Layers.Select(layer => Mean(layer.Texture.Pixels.Select(Colour.Unpack)).Rgba)];
        var picture = new Texture("Island map", Side, Side);
        Parallel.For(0, Side, y =>
        {
            for (int x = 0; x < Side; x++)
                picture[x, y] = ColourAt(new Vector2(x + 0.5f, Side - y - 0.5f) * UnitsPerPixel, land, grounds) with { A = 1f };
        });

        Colour[] crowns = [.. land.TreePrototypes.Select(model => Mean(model.Levels[^1].Mesh.Colours) with { A = 1f })];
        foreach (var tree in land.Trees.Where(tree => Planter.Specimens[tree.Prototype].IsTree))
        {
            var middle = new Vector2(tree.Position.X, 1f - tree.Position.Z) * Side;
            Dot(picture, middle, Planter.Specimens[tree.Prototype].Shade * 0.5f * tree.WidthScale / UnitsPerPixel, crowns[tree.Prototype]);
        }

        return picture;
    }

    static Colour ColourAt(Vector2 point, TerrainData land, Vector4[] grounds)
    {
        float height = land.Heights.HeightAt(point.X, point.Y) - IslandMap.SeaLevel;
        var water = Colour.Lerp(Colour.Lerp(Surf, Shallows, -height / 0.8f), Deep, MathF.Sqrt(MathF.Max(-height - 1f, 0f) / 36f));
        if (height < 0f)
            return water;

        var ground = Vector4.Zero;
        for (int layer = 0; layer < grounds.Length; layer++)
            ground += grounds[layer] * land.Weights.At(point / IslandMap.Size, layer);

        var normal = land.Heights.NormalAt(point.X, point.Y);
        float light = 1.04f + (normal.Z - normal.X) * 0.42f;
        bool onContour = height > ContourInterval && height % ContourInterval < normal.XZ.Length() / normal.Y * UnitsPerPixel * 0.7f;
        return Colour.Lerp(water, Colour.From(ground) * light * (onContour ? 0.9f : 1f), height / 0.2f);
    }

    static void Dot(Texture picture, Vector2 middle, float radius, Colour colour)
    {
        for (int y = (int)(middle.Y - radius); y <= middle.Y + radius; y++)
        {
            for (int x = (int)(middle.X - radius); x <= middle.X + radius; x++)
            {
                var offset = (new Vector2(x + 0.5f, y + 0.5f) - middle) / radius;
                picture[x, y] = Colour.Lerp(picture[x, y], colour * (0.92f - 0.22f * (offset.X + offset.Y)), SmoothStep(1f, 0.7f, offset.Length()));
            }
        }
    }

    static Colour Mean(IEnumerable<Colour> colours)
    {
        var (sum, count) = colours.Aggregate((Sum: Vector4.Zero, Count: 0), (total, colour) => (total.Sum + colour.Rgba, total.Count + 1));
        return Colour.From(sum / count);
    }
}
