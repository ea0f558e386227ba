/*
 * Turns projected triangles into a grid that holds, for each pixel, the nearest surface found
 * there. All the work happens in the constructor, which blanks the grid and passes each index
 * triple to Fill; afterwards the indexer only reads. Fragment.Empty has to carry a greater depth
 * than real surfaces, or nothing would be recorded.
 */
namespace Verdanholm.Content.Pictures;

/// <summary>For each pixel, the nearest front-facing triangle and the place on it.</summary>
sealed class Raster
{
    readonly Fragment[] fragments;
    readonly int width, height;

    /// <param name="points">In pixels from the top left, with depth in Z.</param>
    /// <param name="triangles">Three indices each, clockwise from the front.</param>
    public Raster(int width, int height, Vector3[] points, int[] triangles)
    {
        (this.width, this.height) = (width, height);
        fragments = new Fragment[width * height];
        Array.Fill(fragments, Fragment.Empty);
        for (int first = 0; first < triangles.Length; first += 3)
            Fill(first, points[triangles[first]], points[triangles[first + 1]], points[triangles[first + 2]]);
    }

    /// <summary>
    /// The cast turns a negative coordinate into a huge number, so one comparison rejects both
    /// sides. Callers may therefore probe past the edge.
    /// </summary>
    public Fragment this[int x, int y] => (uint)x < width && (uint)y < height ? fragments[y * width + x] : Fragment.Empty;

    void Fill(int first, Vector3 a, Vector3 b, Vector3 c)
    {
        // Twice the signed area, positive when the corners run clockwise with Y pointing down:
        // (0,0), (1,0), (0,1) gives 1.
        static float Area(Vector3 p, Vector3 q, Vector3 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);

        float area = Area(a, b, c);
        if (area <= 0f)
            return;

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (int y = Math.Max((int)min.Y, 0); y <= Math.Min((int)max.Y, height - 1); y++)
        {
            for (int x = Math.Max((int)min.X, 0); x <= Math.Min((int)max.X, width - 1); x++)
            {
                var pixel = new Vector3(x + 0.5f, y + 0.5f, 0f);
                // Each share is the area opposite its corner over the whole, so inside the
                // triangle none is negative and they add up to 1.
                var shares = new Vector3(Area(b, c, pixel), Area(c, a, pixel), Area(a, b, pixel)) / area;
                float depth = Vector3.Dot(shares, new Vector3(a.Z, b.Z, c.Z));
                if (shares.X >= 0f && shares.Y >= 0f && shares.Z >= 0f && depth < fragments[y * width + x].Depth)
                    fragments[y * width + x] = new Fragment(first, shares, depth);
            }
        }
    }
}
