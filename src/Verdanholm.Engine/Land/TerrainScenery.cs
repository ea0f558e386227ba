using Verdanholm.Engine.Graphics;

namespace Verdanholm.Engine.Land;

/// <summary>Turns what grows on a terrain into scatters that can be drawn. Any thread may do it.</summary>
public static class TerrainScenery
{
    /// <summary>The share of its reach from which a kind begins to thin out.</summary>
    const float TreesThinFrom = 0.8f;
    const float DetailsThinFrom = 0.3f;

    /// <summary>Plants that are seen from this far are trees and shrubs, which a picture shows better than a few triangles.</summary>
    const float ShortestCardReach = 500f;

    public static Scatter[] Of(TerrainData data, Vector3 origin)
    {
        var trees = data.Trees.GroupBy(tree => tree.Prototype)
            .Select(group => (Kind: KindOf(data.TreePrototypes[group.Key], TreesThinFrom), Places: group.Select(tree => data.Place(tree))));
        var details = data.Details.Select((detail, layer) => (Kind: KindOf(detail.Model, DetailsThinFrom), Places: PlacesOf(data, layer)));

        return
        [
            .. trees.Concat(details).AsParallel().AsOrdered().Select(entry => new Scatter(
                entry.Kind,
                entry.Places.Select(place => new ScatterCopy(place.Position + origin, place.Rotation, place.Scale, place.Tint.Packed)))),
        ];
    }

    static ScatterKind KindOf(SceneryModel model, float thinFromShare)
    {
        // A model that never moves in the wind is stone or dead wood, and lets no light through.
        var material = new Material(model.Sway > 0f ? Shader.Foliage : Shader.Lit) { MainTexture = model.Texture, CutOut = true, TwoSided = true };
        return new ScatterKind([.. model.Levels.Select(level => new ScatterLevel(level.Distance, level.Mesh, material))])
        {
            Sway = model.Sway,
            EndsAsCard = model.Sway > 0f && model.Levels.Count > 2 && model.Levels[^1].Distance >= ShortestCardReach,
            CastsShadows = model.CastsShadow,
            ThinFrom = model.Levels[^1].Distance * thinFromShare,
        };
    }

    static IEnumerable<Placement> PlacesOf(TerrainData data, int layer)
    {
        var counts = data.Details[layer].Counts;
        for (int row = 0; row < counts.GetLength(0); row++)
        {
            for (int column = 0; column < counts.GetLength(1); column++)
            {
                for (int index = 0; index < counts[row, column]; index++)
                    yield return data.PlaceDetail(layer, row, column, index);
            }
        }
    }
}
