/*
 * Turns a terrain's heights, layers and weights into arrays and textures, all within the
 * constructor. Heights and normals come first, then the layer pictures and mean colours, and last
 * the weights, blended row by row in FillWeights. That order matters, because the blend reads the
 * finished Layers. Both parallel loops give each row to one worker, which writes only that row's
 * elements.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>A terrain as the shaders read it. Slow to work out, so it is done off the window's thread.</summary>
sealed class GroundMaps
{
    public const int MostLayers = 8;

    public GroundMaps(TerrainData data, Vector3 origin)
    {
        var field = data.Heights;
        int side = field.Resolution;
        Patches = new PatchTree(field, origin);
        Heights = new float[side * side];
        Shape = new Texture("Ground shape", side, side);
        Parallel.For(0, side, z =>
        {
            for (int x = 0; x < side; x++)
            {
                // Moves each component of the normal from -1..1 to 0..1 so that a colour can hold
                // it; 0 becomes 0.5.
                var normal = field.NormalAt(x * field.CellSize.X, z * field.CellSize.Y) * 0.5f + new Vector3(0.5f);
                Heights[z * side + x] = field[x, z] + origin.Y;
                Shape[x, z] = new Colour(normal.X, normal.Y, normal.Z);
            }
        });

        // Must be set before LayerPixels, since AtLayerSide resamples to it. With no layers it is
        // 1, which matches the single white pixel below.
        LayerSide = data.Layers.Select(layer => layer.Texture.Width).DefaultIfEmpty(1).Max();
        LayerPixels = data.Layers.Count == 0 ? [Colour.White.Packed] : [.. data.Layers.SelectMany(layer => AtLayerSide(layer.Texture))];
        for (int i = 0; i < MostLayers; i++)
            Layers[i] = i < data.Layers.Count ? data.Layers[i].Texture.MeanColour().Rgba with { W = 1f / data.Layers[i].TileSize } : Vector4.One;

        int cells = data.Weights.Resolution;
        (WeightsLow, WeightsHigh) = (new Texture("Ground weights", cells, cells), new Texture("Ground weights", cells, cells));
        Colours = new Texture("Ground", cells, cells);
        Parallel.For(0, cells, row => FillWeights(data.Weights, row));
    }

    public PatchTree Patches { get; }
    public float[] Heights { get; }

    /// <summary>The normal at each height sample.</summary>
    public Texture Shape { get; }

    public Texture WeightsLow { get; }
    public Texture WeightsHigh { get; }

    /// <summary>The ground's colour from afar; its alpha is the number of the strongest layer.</summary>
    public Texture Colours { get; }

    /// <summary>For each layer its mean colour, and its repeats per world unit.</summary>
    public Vector4[] Layers { get; } = new Vector4[MostLayers];

    public int LayerSide { get; }
    public uint[] LayerPixels { get; }

    uint[] AtLayerSide(Texture texture) => texture.Width == LayerSide && texture.Height == LayerSide
        ? texture.Pixels
        : Texture.Paint(texture.Name, LayerSide, LayerSide, (u, v) => texture.Sample(new Vector2(u, v))).Pixels;

    void FillWeights(LayerWeights weights, int row)
    {
        Span<float> shares = stackalloc float[MostLayers];
        for (int column = 0; column < weights.Resolution; column++)
        {
            var (colour, strongest) = (Vector4.Zero, 0);
            for (int layer = 0; layer < MostLayers; layer++)
            {
                // Layers the terrain lacks get no share, so all eight channels are filled.
                shares[layer] = layer < weights.LayerCount ? weights[row, column, layer] : 0f;
                // Squaring favours the stronger layer: shares of 0.75 and 0.25 weigh 0.5625 and
                // 0.0625, which is 0.9 and 0.1 after the division by W. W is set to 1 here so that
                // it sums the weights and not the repeats.
                colour += Layers[layer] with { W = 1f } * (shares[layer] * shares[layer]);
                // On a tie the lower number stays.
                strongest = shares[layer] > shares[strongest] ? layer : strongest;
            }

            WeightsLow[column, row] = Colour.From(new Vector4(shares[..4]));
            WeightsHigh[column, row] = Colour.From(new Vector4(shares[4..]));
            // Where no layer has a share, the first layer's colour avoids a division by zero.
            // Dividing by 255 lets an eight-bit alpha hold the layer number itself.
            Colours[column, row] = Colour.From(colour.W > 0f ? colour / colour.W : Layers[0]) with { A = strongest / 255f };
        }
    }
}
