using Silk.NET.OpenGL;
using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using TextureUnit = Verdanholm.Desktop.Drawing.Gpu.TextureUnit;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>Draws the ground as copies of one flat grid, which the vertex shader lifts to the heights.</summary>
sealed class TerrainPass(Painter painter) : IDisposable
{
    /// <summary>Beyond this the lean ground has neither grain nor shadows.</summary>
    const float LeanDetailReach = 120f;

    readonly GpuCache<Terrain, GpuTerrain> terrains = new();
    readonly GpuMesh grid = new(painter.Gl, SkirtedGrid());
    readonly NearestFirst<Patch> patches = new();
    (Terrain Terrain, GpuTerrain Uploaded)? current;

    public int Count => terrains.Count;

    /// <summary>How often the terrain of the last <see cref="Prepare"/> has been drawn, mirrors aside.</summary>
    public int FramesShown => current?.Uploaded.FramesShown ?? 0;

    /// <summary>What grows on the terrain of the last <see cref="Prepare"/>.</summary>
    public Scatter[] Scenery => current?.Uploaded.Scenery ?? [];

    /// <summary>Binds the active terrain's maps, which plants and water read too.</summary>
    public void Prepare(Camera camera, ref ViewConstants constants)
    {
        current = null;
        if (Terrain.Active is { IsRunning: true } terrain && camera.Draws(terrain.Node.Layer))
        {
            var uploaded = terrains.Find(terrain) ?? terrains.Add(terrain, new GpuTerrain(painter, terrain));
            if (uploaded.TryBind(painter.Store.Waits))
                current = (terrain, uploaded);
        }

        if (current is not var (land, shown))
        {
            painter.White.Bind(TextureUnit.Heights);
            painter.White.Bind(TextureUnit.LightMap);
            painter.White.Bind(TextureUnit.LitGround);
            return;
        }

        shown.FramesShown += camera.Mirror is null ? 1 : 0;

        // Height samples lie on the centres of their pixels.
        var (field, corner, globals) = (land.Data.Heights, land.Origin.XZ, ShaderGlobals.Current);
        constants.HeightMapping = Mapping(corner - field.CellSize / 2f, field.CellSize * field.Resolution);
        constants.LightMapping = Mapping(corner, Vector2.Max(Vector2.One, globals.GetVector("TerrainLightScale").AsVector2()));
        constants.SkyShape.W = globals.GetFloat("LightIntensity");
        painter.Bind(globals.GetTexture("LightmapTex"), TextureUnit.LightMap);
    }

    /// <summary>Makes the lean ground's light readable for a view, drawing it whole if nothing has drawn it yet. The view's constants must be loaded.</summary>
    public void Light(in View view)
    {
        if (current is not (var terrain, { Lit: { } lit }))
            return;

        if (lit.IsBlank || painter.Store.Waits)
        {
            painter.White.Bind(TextureUnit.LitGround);
            lit.RefreshWhole(GroundMapping(terrain), keeps: !view.IsMirrored && view.Variant != Variant.Submerged);
        }
        else if (!view.IsMirrored)
        {
            lit.TakeIn();
        }

        lit.Bind();
    }

    /// <summary>After the main view: brings a strip of the lean ground's light up to date for the frames that follow.</summary>
    public void Relight(in View view)
    {
        if (current is not (var terrain, { Lit: { } lit }) || view.IsMirrored || view.Variant == Variant.Submerged)
            return;

        painter.White.Bind(TextureUnit.LitGround);
        lit.RefreshStrip(GroundMapping(terrain));
    }

    public void Draw(in View view)
    {
        if (current is not var (terrain, uploaded))
            return;

        patches.Clear();
        float tolerance = painter.Settings.GroundTolerance * (1 + view.Coarseness * view.Coarseness);
        uploaded.Maps.Patches.Choose(new(view.Frustum, view.Eye, tolerance, view.WetBelow), patches);
        var sorted = patches.Sorted();
        int detailed = view.IsMirrored ? 0 : painter.Settings.IsLean ? patches.CountWithin(LeanDetailReach) : sorted.Length;
        painter.SetBlend(Blend.Replace);
        painter.Gl.Enable(EnableCap.CullFace);
        Draw(terrain, uploaded.Maps, sorted[..detailed], view.VariantFor(0f));
        Draw(terrain, uploaded.Maps, sorted[detailed..], view.VariantFor(0f) | Variant.Distant);
    }

    public void Sweep() => terrains.Sweep();

    public void Dispose()
    {
        terrains.Dispose();
        grid.Dispose();
    }

    void Draw(Terrain terrain, GroundMaps maps, ReadOnlySpan<Patch> chosen, Variant variant)
    {
        if (chosen.IsEmpty)
            return;

        string shader = (variant & Variant.Caster) != 0 ? "Caster" : painter.Settings.IsLean ? "LeanTerrain" : "Terrain";
        var program = painter.Use("Terrain", shader, variant);
        var cell = terrain.Data.Heights.CellSize;
        program.Set("uGrid", new Vector4(terrain.Origin.X, terrain.Origin.Z, cell.X, cell.Y));
        program.Set("uGroundMapping", GroundMapping(terrain));
        program.Set("uLayers", maps.Layers);
        grid.Bind();
        painter.Instances.Load(chosen, 4);
        painter.Draw(grid, copies: chosen.Length);
    }

    static Vector4 GroundMapping(Terrain terrain) => Mapping(terrain.Origin.XZ, terrain.Data.Size.XZ);

    /// <summary>The scale and offset that take world X and Z to 0..1 across a rectangle.</summary>
    static Vector4 Mapping(Vector2 corner, Vector2 size) => new(1f / size.X, 1f / size.Y, -corner.X / size.X, -corner.Y / size.Y);

    // X and Z count cells. The outermost ring repeats the rim with a Y of -1, and hangs down as the skirt.
    static Mesh SkirtedGrid()
    {
        const int Rings = PatchTree.Cells + 2;
        return new MeshBuilder().Surface(Rings, Rings, (u, v) =>
        {
            var place = Vector2.Round(new Vector2(u, v) * Rings) - Vector2.One;
            var within = Vector2.Clamp(place, Vector2.Zero, new Vector2(PatchTree.Cells));
            return new Vector3(within.X, place == within ? 0f : -1f, within.Y);
        }).Build("Ground patch");
    }
}
