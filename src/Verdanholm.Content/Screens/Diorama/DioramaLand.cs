/*
 * Computes a small terrain for showing creatures: heights, ground weights, plant counts and trees.
 * Author fills the grids once, on the first read of Data. HeightAt is a plain function of the
 * position, so a height can be asked for without building the terrain, and Cover and Growth call
 * it to decide what lies and grows at a spot. Spots are in world X and Z, with the glade at the
 * origin.
 */
using Verdanholm.Content.Island;
using Verdanholm.Content.Island.Flora;
using Verdanholm.Content.Island.Ground;
using Verdanholm.Content.Island.Models;
using Verdanholm.Engine.Land;

namespace Verdanholm.Content.Screens;

/// <summary>A corner of the island made to be seen from one side: a glade, the lagoon behind it and the volcano beyond.</summary>
static class DioramaLand
{
    /// <summary>
    /// 193 samples make 192 cells of 6 units over the side of 1152.
    /// </summary>
    const int Resolution = 193;
    const float Side = 1152f;
    const float GladeHeight = IslandMap.SeaLevel + 17f;
    const float ReefHeight = IslandMap.SeaLevel - 18f;

    static readonly Lazy<TerrainData> LazyData = new(Author);

    /// <summary>
    /// Centres the land on the glade in X but leaves just 60 units before it, on the camera's side;
    /// the other 1092 stretch away behind.
    /// </summary>
    public static Vector3 Origin => new(-Side / 2f, 0f, -60f);

    /// <summary>Where a land animal stands. The camera looks at it along +Z.</summary>
    public static Vector3 Glade => new(0f, GladeHeight, 0f);

    /// <summary>The floor of the lagoon, where a swimmer is shown.</summary>
    public static Vector3 Reef => new(20f, ReefHeight, 240f);

    public static Vector2 Vent => new(40f, 880f);

    public static TerrainData Data => LazyData.Value;

    static TerrainData Author()
    {
        var heights = new HeightField(Resolution, new Vector3(Side, 260f, Side));
        var weights = new LayerWeights(Resolution - 1, GroundTextures.Layers.Count);
        EachSample(Resolution, (x, z, spot) => heights[x, z] = HeightAt(spot));
        // Weights belong to cells, one fewer each way than the samples, so the spot is moved half
        // a cell to the middle.
        EachSample(Resolution - 1, (x, z, spot) => Cover(weights, x, z, spot + heights.CellSize / 2f));

        DetailLayer[] details = [.. Swards.NewLayers(), Turf()];
        foreach (var layer in details)
        {
            layer.Counts = new byte[Resolution, Resolution];
            // The cast drops the fraction, so the hash added first turns it into a chance: 2.3
            // gives 3 in about three cells of ten and 2 in the rest. Counts and weights are
            // indexed by z then x, the heights by x then z.
            EachSample(Resolution, (x, z, spot) => layer.Counts[z, x] = (byte)(Growth(layer.Model.Name, spot) + Noise.Hash(x, z)));
        }

        var (prototypes, trees) = DioramaPlants.Plant(new Vector3(Side));
        return new TerrainData(heights)
        {
            Layers = GroundTextures.Layers,
            Weights = weights,
            Details = details,
            TreePrototypes = prototypes,
            Trees = trees,
        };
    }

    public static float HeightAt(Vector2 spot)
    {
        // Zero within 16 units of the origin, which keeps the stand flat at GladeHeight; by 90
        // units out the land has sunk by about 13.
        float away = Scalar.SmoothStep(16f, 90f, spot.Length());
        float hills = away * (-13f + 4f * Rough(spot, 120f)) + Scalar.SmoothStep(520f, 820f, spot.Length()) * (36f + 40f * Rough(spot, 170f));
        // Distance from the lagoon's middle, measured in its radii: about 1.22 at the origin, so
        // the glade stays dry, and about 0.17 before noise at Reef, well inside the 0.5 where the
        // floor is level with ReefHeight but for small bumps.
        float shore = ((spot - new Vector2(20f, 280f)) / new Vector2(320f, 230f)).Length() + 0.12f * away * Rough(spot, 70f);
        float land = Scalar.Lerp(GladeHeight + hills, ReefHeight + Rough(spot, 24f), Scalar.SmoothStep(1.08f, 0.5f, shore));

        float fromVent = Vector2.Distance(spot, Vent) * (1f + 0.16f * Rough(spot, 36f));
        // Folding the distance at 22 makes the crater. At 22 the cone adds about 139; at the
        // centre the folded distance is 44 and it adds about 120.
        return land + 150f * MathF.Pow(Scalar.InverseLerp(300f, 10f, MathF.Abs(fromVent - 22f) + 22f), 1.8f);
    }

    /// <summary>
    /// The name is the key that Growth matches on; a layer whose name has no case there gets
    /// nothing planted.
    /// </summary>
    static DetailLayer Turf() =>
        new(Undergrowth.Tuft(nameof(Turf), Swatch.Grass, 1.5f, 0.42f, 130f)) { Lush = Colour.Hex(0x6AA83A), Dry = Colour.Hex(0xB2C454) };

    static float Rough(Vector2 spot, float size) => Noise.Fractal(spot.X / size, spot.Y / size, octaves: 3, seed: 11);

    /// <summary>The trodden middle of the glade. On grass a green animal would be lost.</summary>
    static float Bare(Vector2 spot) =>
        Scalar.SmoothStep(1.25f, 0.55f, ((spot - Vector2.UnitY) / new Vector2(10.5f, 7f)).Length() + 0.3f * Rough(spot, 9f));

    /// <summary>
    /// The step between spots comes from Resolution and not from count, so a pass over 192 cells
    /// uses the same 6-unit grid as one over 193 samples.
    /// </summary>
    static void EachSample(int count, Action<int, int, Vector2> visit)
    {
        for (int z = 0; z < count; z++)
        {
            for (int x = 0; x < count; x++)
                visit(x, z, Origin.XZ + new Vector2(x, z) * (Side / (Resolution - 1)));
        }
    }

    static void Cover(LayerWeights weights, int x, int z, Vector2 spot)
    {
        float height = HeightAt(spot) - IslandMap.SeaLevel;
        float left = 1f;
        // A kind takes its share of what the earlier ones left. With shares of 0.5 for sand and
        // 0.5 for rock, sand gets 0.5, rock 0.25 and grass the last 0.25. The weights add up to 1
        // because the closing call takes all that remains, so Grass must stay last.
        void Lay(GroundKind kind, float share)
        {
            weights[z, x, (int)kind] += left * share;
            left -= left * share;
        }

        Lay(GroundKind.Sand, Scalar.SmoothStep(1.9f, 0.9f, height));
        Lay(GroundKind.Sand, Bare(spot));
        // Ash goes before rock, which takes everything left from about 80 upwards and would leave
        // none of the summit for it.
        Lay(GroundKind.Ash, Scalar.SmoothStep(85f, 130f, height + 25f * Rough(spot, 30f)));
        Lay(GroundKind.Rock, Scalar.SmoothStep(50f, 80f, height + 25f * Rough(spot, 40f)));
        Lay(GroundKind.DryGrass, Scalar.SmoothStep(0.1f, 0.6f, Rough(spot, 45f)));
        Lay(GroundKind.Grass, 1f);
    }

    /// <summary>Plants to a cell. They keep off the middle of the glade, where they would hide a small animal's legs.</summary>
    static float Growth(string plant, Vector2 spot)
    {
        float height = HeightAt(spot) - IslandMap.SeaLevel;

        // The clearing reaches three times as far towards the camera.
        float fromStand = (spot with { Y = MathF.Max(spot.Y, spot.Y / 3f) }).Length();
        // Nothing within 9 units, full from 20, and none on ground up to 1.6 above the sea or from
        // 90 units out.
        float meadow = height > 1.6f && spot.Length() < 90f ? Scalar.SmoothStep(9f, 20f, fromStand) : 0f;
        // A name without a case, or whose condition fails, gets 0. The flowers shift the noise by
        // their first letter, so they grow in different patches; two names with the same initial
        // would share them.
        return plant switch
        {
            "Grass" => 9f * meadow * (1f - Bare(spot)),
            nameof(Turf) => 60f * Scalar.SmoothStep(30f, 16f, spot.Length()) * Scalar.SmoothStep(0.6f, 0.05f, Bare(spot)),
            "Daisies" or "Lupins" or "Poppies" => meadow * 2f * Scalar.SmoothStep(0.1f, 0.5f, Rough(spot + new Vector2(97f * plant[0]), 22f)),
            "Horsetails" when height is > -0.4f and < 1.2f => 3f * Scalar.SmoothStep(0.05f, 0.3f, Rough(spot, 30f)),
            "Sea grass" when height < -12f && Vector2.Distance(spot, Reef.XZ - 12f * Vector2.UnitY) > 20f =>
                2f * Scalar.SmoothStep(0f, 0.4f, Rough(spot, 18f)),
            _ => 0f,
        };
    }
}
