/*
 * Paints sixteen swatches into one texture and tells meshes where each lies. Paint hands out
 * squares by a painter's index, and PatchOf finds the same square from the Swatch value, so the
 * list of painters and the enum must keep the same order. The first four painters go through
 * Solid; the rest leave gaps.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Island.Models;

/// <summary>The one picture that all plants and rocks share. Most of it is pale, and takes its colour from the mesh.</summary>
static partial class SceneryAtlas
{
    const int Across = 4;
    const int SwatchSide = 256;

    /// <summary>Solid swatches stop short of their top, or from afar they would bleed into the cut-outs above them.</summary>
    const float SolidHeight = 0.9f;

    static readonly Colour Shadowed = new(0.6f, 0.68f, 0.66f);
    static readonly Colour Sunlit = new(1f, 1f, 0.86f);

    /// <summary>
    /// Paint waits for the first use, by when the static colours that its worker threads read have
    /// been set.
    /// </summary>
    static readonly Lazy<Texture> LazyTexture = new(Paint);

    public static Texture Texture => LazyTexture.Value;

    public static (Vector2 Min, Vector2 Max) PatchOf(Swatch swatch)
    {
        var corner = new Vector2((int)swatch % Across, (int)swatch / Across);
        // Leaves, number 7, is column 3 of row 1. Solid patches end at 0.82, well below
        // SolidHeight.
        var (min, max) = swatch <= Swatch.Canopy ? (new Vector2(0.06f), new Vector2(0.94f, 0.82f)) : (new Vector2(0.01f), new Vector2(0.99f));
        return ((corner + min) / Across, (corner + max) / Across);
    }

    static Texture Paint()
    {
        var sheet = new Texture("Scenery", Across * SwatchSide, Across * SwatchSide);
        Action<Sketch>[] painters =
            [Bark, Scales, Stone, Canopy, Fern, Palm, Needles, Leaves, Grass, Daisies, Lupins, Poppies, Reeds, BroadLeaf, SeaFan, Blossom];

        // Painters can run side by side in any order, because each has its own square of the sheet
        // and its own dice, seeded with its index.
        Parallel.For(0, painters.Length, i =>
        {
            var sketch = new Sketch(sheet, i % Across * SwatchSide, i / Across * SwatchSide, SwatchSide, seed: i);
            painters[i](sketch);
            sketch.TintGaps();
        });
        return sheet;
    }

    static void Solid(Sketch sketch, Func<float, float, float> tone) =>
        sketch.Fill((u, v) => v < SolidHeight ? Colour.White * tone(u, v) : Colour.Clear);

    static void Bark(Sketch sketch) => Solid(sketch, (u, v) =>
        0.62f + 0.6f * MathF.Abs(Noise.Fractal(u * 17f, v * 9f, 3, seed: 1)) + 0.1f * Noise.Smooth(u * 5f, v * 12f));

    static void Scales(Sketch sketch) => Solid(sketch, (u, v) =>
    {
        // A solid patch spans 0.88 of u, and 0.88 * 9.09 is 8, so whole zigzags fit and the
        // pattern matches at the patch's two sides.
        float row = v * 26f + MathF.Abs(u * 9.09f % 1f - 0.5f);
        return 0.58f + 0.38f * (row % 1f) + 0.12f * Noise.Smooth(u * 30f, v * 30f);
    });

    static void Stone(Sketch sketch) => Solid(sketch, (u, v) => 0.86f + 0.24f * Noise.Fractal(u * 7f, v * 11f, 4, seed: 4));

    static void Canopy(Sketch sketch) => Solid(sketch, (u, v) =>
    {
        var (nearest, _, id) = Noise.Cells(u * 34f, v * 22f, seed: 9);
        return 0.72f + id * 0.3f - nearest * 0.3f;
    });
}
