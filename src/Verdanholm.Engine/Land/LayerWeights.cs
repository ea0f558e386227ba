namespace Verdanholm.Engine.Land;

/// <summary>How much of each ground layer shows, on a square grid of cells over the terrain. Rows run along Z, columns along X.</summary>
public sealed class LayerWeights(int resolution, int layerCount)
{
    // A step of 1/254 keeps one half exact.
    const float Full = 254f;

    readonly byte[] weights = new byte[resolution * resolution * layerCount];

    public int Resolution => resolution;
    public int LayerCount => layerCount;

    /// <summary>0 to 1. Reads beyond the edge give the edge.</summary>
    public float this[int row, int column, int layer]
    {
        get => weights[Index(row, column) + layer] / Full;
        set => weights[Index(row, column) + layer] = (byte)(Scalar.Clamp01(value) * Full + 0.5f);
    }

    /// <summary>The weight at a place given as 0 to 1 along X and Z.</summary>
    public float At(Vector2 place, int layer) => this[(int)(place.Y * resolution), (int)(place.X * resolution), layer];

    /// <summary>The layer with the most weight at a place given as 0 to 1 along X and Z; the first of equals.</summary>
    public int Dominant(Vector2 place)
    {
        int best = 0;
        for (int layer = 1; layer < layerCount; layer++)
        {
            if (At(place, layer) > At(place, best))
                best = layer;
        }

        return best;
    }

    int Index(int row, int column) => (Math.Clamp(row, 0, resolution - 1) * resolution + Math.Clamp(column, 0, resolution - 1)) * layerCount;
}
