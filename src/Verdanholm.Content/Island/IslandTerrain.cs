/*
 * Makes the terrain's data and, from that, its scenery and light map. The first read of Data runs
 * Author, and Light reads both Data and Scenery, so asking for Light alone makes everything.
 * Author must read none of the three, since a Lazy that asks for itself while being made throws.
 */
using Verdanholm.Content.Island.Flora;
using Verdanholm.Content.Island.Ground;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;

namespace Verdanholm.Content.Island;

/// <summary>The island painted and planted. It is made once, on first use, and shared by every game.</summary>
public static class IslandTerrain
{
    static readonly Lazy<TerrainData> LazyData = new(Author);
    static readonly Lazy<Texture> LazyLight = new(() => LightMap.Paint(Data.Heights, Scenery));

    public static TerrainData Data => LazyData.Value;

    public static Texture Light => LazyLight.Value;

    /// <summary>Everything that is placed one by one, in the world.</summary>
    internal static IEnumerable<Standing> Scenery => Data.Trees.Select(tree =>
    {
        var placement = Data.Place(tree);
        return new Standing(Planter.Specimens[tree.Prototype], placement with { Position = placement.Position + IslandMap.Origin });
    });

    internal static TerrainData Author()
    {
        var models = Task.Run(() => Planter.Specimens.Select(specimen => specimen.Model()).ToArray());
        // Sculpted here, while the models are built on another thread. Otherwise the survey's
        // parallel rows would ask first and wait on the Lazy together.
        _ = IslandMap.Heights;
        var survey = new Survey();
        var land = new TerrainData(IslandMap.Heights)
        {
            Layers = GroundTextures.Layers,
            Weights = GroundCover.Paint(survey),
            Details = Swards.NewLayers(),
            TreePrototypes = models.Result,
        };
        Swards.Sow(land, survey);
        land.Trees = new Planter(land, survey).Plant();
        return land;
    }
}
