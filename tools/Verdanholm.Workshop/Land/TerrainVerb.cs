/*
 * Draws the island's terrain data as pictures seen from above, then prints how many copies of each
 * tree and grass model are placed. Write passes a function of column and row to FromAbove, for
 * grey charts by way of Chart, and Exports saves the result. Trees builds its own chart, coloured
 * by kind of tree.
 */
using System.CommandLine;
using Verdanholm.Content.Island;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using Verdanholm.Game.World;

namespace Verdanholm.Workshop.Land;

/// <summary>The <c>terrain</c> verb: what the authoring operations make of the island, seen from above with north at the top.</summary>
static class TerrainVerb
{
    /// <summary>The count of plants in a cell that shows as white.</summary>
    const float FullCell = 6f;

    public static Command Create() => Exports.Verb("terrain", "Writes out the island's heights, slopes, grass, trees and light", Write);

    static void Write(Exports exports)
    {
        var land = IslandTerrain.Data;
        var slopes = GrassPlacer.SlopesOf(land);
        // A value of 0 gives black and 1 gives white, so each caller divides its figures by their
        // full scale first.
        Texture Chart(Func<int, int, float> valueAt) => FromAbove(land.DetailResolution, (column, row) => Colour.White * valueAt(column, row));

        exports.Picture("map", IslandMap.Picture);
        exports.Picture("heights", Chart((column, row) => land.Heights[column, row] / land.Size.Y));
        // Slopes are in radians, so 45 degrees comes out as 0.5. They are indexed row first,
        // unlike the heights, and swapping the two would mirror the chart across its diagonal.
        exports.Picture("slopes", Chart((column, row) => slopes[row, column] / (MathF.PI / 2f)));
        exports.Picture("light", FromAbove(IslandTerrain.Light.Width, (column, row) => IslandTerrain.Light[column, row]));
        exports.Picture("trees", Trees(land));
        exports.Picture("atlas", land.TreePrototypes[0].Texture);
        foreach (var (index, layer) in land.Layers.Index())
            exports.Picture($"ground {layer.Name}", Chart((column, row) => land.Weights[row, column, index]));
        foreach (var layer in land.Details)
            exports.Picture($"grass {layer.Model.Name}", Chart((column, row) => layer.CountAt(row, column) / FullCell));

        foreach (var (index, model) in land.TreePrototypes.Index())
            Tally(model, land.Trees.Count(tree => tree.Prototype == index));
        // Sum has no overload for bytes, so the selector widens each count to an int.
        foreach (var layer in land.Details)
            Tally(layer.Model, layer.Counts.Cast<byte>().Sum(count => count));
    }

    static Texture Trees(TerrainData land)
    {
        const int Side = 1024;
        // Trees that fall into the same one of the 1024 by 1024 cells share a key. The pixel takes
        // the first one's colour, and a cell without trees stays black.
        var kinds = land.Trees.ToLookup(tree => ((int)(tree.Position.X * Side), (int)(tree.Position.Z * Side)), tree => tree.Prototype);
        static Colour Hue(int kind) => new(0.3f + Noise.Hash(kind, 0), 0.3f + Noise.Hash(kind, 1), 0.3f + Noise.Hash(kind, 2));
        return FromAbove(Side, (column, row) => kinds[(column, row)].Select(Hue).FirstOrDefault(Colour.Black));
    }

    /// <summary>
    /// Row 0 is where v is nearest 1: with a side of 1024, v = 0.25 gives row 768. The indices stay
    /// in range as long as u is below 1 and v above 0.
    /// </summary>
    static Texture FromAbove(int side, Func<int, int, Colour> colourAt) =>
        Texture.Paint("Chart", side, side, (u, v) => colourAt((int)(u * side), (int)((1f - v) * side)));

    static void Tally(SceneryModel model, int copies) => Console.WriteLine(
        $"{model.Name,-16}{copies,8} placed, triangles {string.Join(" / ", model.Levels.Select(level => level.Mesh.TriangleCount))}");
}
