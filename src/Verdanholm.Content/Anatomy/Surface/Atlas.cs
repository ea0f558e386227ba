/*
 * Packs the patches into one fixed texture by laying them on shelves at a single density, which
 * shrinks until all of them fit. The constructor does the whole job; afterwards Charts holds the
 * rectangle that the painter fills and the mesh's texture coordinates point into.
 */
namespace Verdanholm.Content.Anatomy;

/// <summary>Gives each patch a rectangle of the skin texture, as large as they can all be.</summary>
sealed class Atlas
{
    public const int Width = 1024;
    public const int Height = 256;

    readonly Dictionary<Patch, Chart> charts = [];

    public Atlas(IEnumerable<Patch> patches)
    {
        var sizes = patches.Select(patch => (patch, Size: patch.Measure() * patch.Sharpness))
            .OrderByDescending(item => item.Size.Y).ToArray();
        // Texels per metre at sharpness 1. It starts 30% above what the bare areas allow, and the
        // loop takes off 4% a try.
        float density = MathF.Sqrt(Width * Height / sizes.Sum(item => item.Size.X * item.Size.Y)) * 1.3f;
        while (!TryShelve(sizes, density))
            density *= 0.96f;
    }

    public IReadOnlyDictionary<Patch, Chart> Charts => charts;

    bool TryShelve((Patch Patch, Vector2 Size)[] tallestFirst, float density)
    {
        const int smallest = 2 * Chart.Margin + 2;
        var shelves = new List<Chart>();
        int top = 0;
        foreach (var (patch, size) in tallestFirst)
        {
            int width = Math.Min((int)(size.X * density) + smallest, Width);
            int height = Math.Min((int)(size.Y * density) + smallest, Height / 2);
            // The tallest patches come first, so a shelf as high as its first patch has room for
            // every later one.
            int shelf = shelves.FindIndex(free => free.Width >= width);
            if (shelf < 0)
            {
                shelf = shelves.Count;
                shelves.Add(new Chart(0, top, Width, height));
                if ((top += height) > Height)
                    return false;
            }

            // A failed try leaves its charts behind, but the next one places every patch again and
            // overwrites them.
            charts[patch] = shelves[shelf] with { Width = width, Height = height };
            shelves[shelf] = shelves[shelf] with { X = shelves[shelf].X + width, Width = shelves[shelf].Width - width };
        }

        return true;
    }
}
