using Verdanholm.Content.Island.Flora;
using Verdanholm.Engine.Land;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Island;

/// <summary>Puts the island's ground in a scene, with all that stands on it and the walls that end the world.</summary>
public static class IslandLand
{
    const float Sky = 800f;
    const float WallThickness = 200f;

    /// <summary>How far above its foot a plant is bitten.</summary>
    const float BiteHeight = 2f;

    public static Terrain Build(Scene scene)
    {
        var node = scene.AddRoot("Terrain");
        node.Position = IslandMap.Origin;
        var terrain = node.Add(new Terrain { Data = IslandTerrain.Data });
        node.Add<TerrainCollider>();
        node.Add(new GrassPlacer { terrain = terrain, lightTexture = IslandTerrain.Light });

        AddSolids(node, "Trunks", Layers.Trees, PostsOf(trees: true));
        AddSolids(node, "Rocks", Layers.Rocks, PostsOf(trees: false));
        AddSolids(node, "Edge of the world", Layers.Edge, Walls());
        return terrain;
    }

    /// <summary>A marker in every plant that a herbivorous player can eat.</summary>
    public static List<Node> MarkFood(Scene scene)
    {
        // There are thousands. Switched off, they cost the scene's searches nothing.
        var larder = scene.AddRoot("Edible plants", active: false);
        return [.. IslandTerrain.Scenery.Where(plant => plant.Specimen.IsEdible).Select(plant =>
        {
            var marker = larder.AddChild("Plant");
            marker.Position = plant.Placement.Position + Vector3.Up * BiteHeight;
            return marker;
        })];
    }

    static void AddSolids(Node terrain, string name, int layer, IEnumerable<Solid> solids)
    {
        var node = terrain.AddChild(name);
        node.Layer = layer;
        node.Add(new SceneryCollider(solids));
    }

    static IEnumerable<Solid> PostsOf(bool trees) =>
        from standing in IslandTerrain.Scenery
        where standing.Specimen.IsTree == trees
        from post in standing.Specimen.Posts
        select post.Solid.Placed(standing.Placement.Position, standing.Placement.Rotation, standing.Placement.Scale);

    static IEnumerable<Solid> Walls()
    {
        const float Span = 2f * (IslandMap.Limit + WallThickness);
        foreach (var outward in new[] { Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back })
        {
            var size = Vector3.Lerp(new Vector3(Span), new Vector3(WallThickness), Vector3.Abs(outward));
            yield return Solid.Box(outward * (IslandMap.Limit + WallThickness / 2f), size);
        }

        yield return Solid.Box(Vector3.Up * (Sky + WallThickness / 2f), new Vector3(Span, WallThickness, Span));
    }
}
