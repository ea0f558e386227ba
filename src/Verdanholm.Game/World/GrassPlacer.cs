/*
 * Writes the terrain's light map and its scale to the global shader values when enabled and when
 * started. The authoring methods check their settings first, then hand them as a brush to
 * GrowGrass or GrowTrees and store the result in the terrain's data, so a refused setting leaves
 * the terrain as it was. Grass and trees share density and maxSlope, and all of them reach the
 * terrain through Data.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;

namespace Verdanholm.Game.World;

/// <summary>In play, hands the terrain's light map to the shaders. For authors, paints grass and trees onto the terrain.</summary>
public sealed partial class GrassPlacer : Component
{
    const int MostDetailsPerCell = 16;

    public Terrain? terrain;
    public Texture? lightTexture;
    public Vector3 terrainScaleOffset;
    public int treeIndexToMassPlace;

    /// <summary>Its red channel is the chance of a tree.</summary>
    public Texture? maskTexture;

    public int detailIndexToMassPlace;
    public int[] splatTextureIndicesToAffect = [];
    public float detailCountPerDetailPixel;
    public float density = 0.5f;
    public float threshold = 0.5f;

    /// <summary>In degrees.</summary>
    public float maxSlope = 45f;

    /// <summary>
    /// With no terrain assigned, the first use looks one up in the scene and keeps it for later
    /// calls.
    /// </summary>
    TerrainData Data => (terrain ??= Stage.Scenes.Require<Terrain>()).Data;

    /// <summary>Replaces one detail layer with grass grown from the chosen ground layers.</summary>
    public void SetTerrainGrass()
    {
        if (GrassObjection() is { } objection)
        {
            Log.Info(objection);
            return;
        }

        var brush = new GrassBrush(splatTextureIndicesToAffect, detailCountPerDetailPixel, density, threshold, maxSlope);
        // GrowGrass starts from empty counts, so painting twice does not thicken the layer. A
        // ground weight of 0.8 with a count of 10 makes 8 attempts, of which a density of 0.5 lets
        // about 4 take root.
        Data.Details[detailIndexToMassPlace].Counts = GrowGrass(Data, CalculateTerrainSlope(), brush, CosmeticDice);
    }

    /// <inheritdoc cref="SlopesOf"/>
    public float[,] CalculateTerrainSlope() => SlopesOf(Data);

    /// <summary>Replaces all trees with ones drawn from the mask.</summary>
    public void SetTreesFromMask()
    {
        if (maskTexture is null)
            Log.Error("Mask texture is null.");
        else if (Data.TreePrototypes.Count == 0)
            Log.Error("No tree prototypes in terrain.");
        else if (!IsIndex(treeIndexToMassPlace, Data.TreePrototypes.Count))
            Log.Error("Invalid tree prototype index.");
        else
            Data.Trees = GrowTrees(Data, new TreeBrush(treeIndexToMassPlace, maskTexture, density, maxSlope), CosmeticDice);
    }

    /// <summary>Adds trees wherever the ground is level enough, and keeps those that stand.</summary>
    public void SetTerrainTrees()
    {
        if (Data.TreePrototypes.Count == 0)
        {
            Log.Info("No tree prototypes available in the terrain data.");
            return;
        }

        // A wrong index is pulled into range here, not refused as in SetTreesFromMask. The check
        // above ensures at least one prototype, without which the upper bound would be -1 and
        // Clamp would throw.
        int prototype = Math.Clamp(treeIndexToMassPlace, 0, Data.TreePrototypes.Count - 1);
        // Every sample of a one-pixel mask reads that pixel, and its red of 1 leaves density alone
        // as the chance of a tree.
        var everywhere = Texture.Paint("Everywhere", 1, 1, (_, _) => Colour.White);
        Data.Trees = [.. Data.Trees, .. GrowTrees(Data, new TreeBrush(prototype, everywhere, density, maxSlope), CosmeticDice)];
    }

    public void ResetTrees() => Data.Trees = [];

    public void ResetGrass()
    {
        foreach (var layer in Data.Details)
            layer.Counts = new byte[Data.DetailResolution, Data.DetailResolution];
    }

    protected override void OnEnable() => PublishLightMap(Vector3.Zero);

    protected override void OnStart() => PublishLightMap(terrainScaleOffset);

    static bool IsIndex(int index, int count) => index >= 0 && index < count;

    void PublishLightMap(Vector3 offset)
    {
        var size = Data.Size;
        // Only the X and Z of the offset count: a size of 500 with an offset of 10 gives 510. The
        // log below shows the size without it.
        ShaderGlobals.Current.SetVector("TerrainLightScale", new Vector4((size + offset).XZ, 0f, 0f));
        ShaderGlobals.Current.SetTexture("LightmapTex", lightTexture);
        Log.Info(FormattableString.Invariant($"({size.X:F2}, {size.Z:F2}, 0.00)"));
    }

    /// <summary>
    /// Gives the first objection found, or null when the settings can be used. The index checks
    /// must pass before SetTerrainGrass looks up the detail layer.
    /// </summary>
    string? GrassObjection()
    {
        if (!IsIndex(detailIndexToMassPlace, Data.Details.Count))
        {
            return "You have chosen a detail index which is higher than the number of detail prototypes in your detail libary. "
                + "Indices starts at 0";
        }

        // A list longer than the layers must repeat one or point outside them.
        if (splatTextureIndicesToAffect.Length > Data.Layers.Count)
            return "You have selected more splat textures to paint on, than there are in your libary.";

        if (splatTextureIndicesToAffect.Any(layer => !IsIndex(layer, Data.Layers.Count)))
        {
            return "You have chosen a splat texture index which is higher than the number of splat prototypes in your splat libary. "
                + "Indices starts at 0";
        }

        return detailCountPerDetailPixel > MostDetailsPerCell
            ? "You have selected a non supported amount of details per detail pixel. Range is 0 to 16"
            : null;
    }
}
