using Silk.NET.OpenGL;
using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Engine.Graphics;
using Shader = Verdanholm.Engine.Graphics.Shader;
using TextureUnit = Verdanholm.Desktop.Drawing.Gpu.TextureUnit;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>Draws what one camera sees into a target: shadows, solid things, the sky, then water and particles.</summary>
sealed class ScenePass(Painter painter) : IDisposable
{
    /// <summary>Anything with a smaller radius is lost in a reflection's ripples.</summary>
    const float SmallestReflected = 5f;

    /// <summary>By this frame of a terrain, what is in view has been uploaded. The dive is rehearsed then, and the night in the next.</summary>
    const int RehearsalFrame = 25;

    const float StarsBelowDaylight = 0.7f;

    readonly GL gl = painter.Gl;
    readonly ViewBuffer buffer = new(painter.Gl);
    readonly ShadowMaps shadows = new(painter);
    readonly MeshPass meshes = new(painter);
    readonly ScatterPass scatters = new(painter);
    readonly ParticlePass particles = new(painter);
    readonly GpuTexture billows = GpuTexture.Of(painter.Gl, Patterns.Billows, painter.Store.Filter);
    readonly GpuTexture scales = GpuTexture.Of(painter.Gl, Patterns.Scales, painter.Store.Filter);

    public TerrainPass Terrain { get; } = new(painter);

    /// <inheritdoc cref="MeshPass.Sight"/>
    public SightQuery Sight => meshes.Sight;

    /// <summary>Lets go of the pictures of the trees of a scene that has ended.</summary>
    public void ForgetTrees() => scatters.Atlas.Dispose();

    public void Draw(Camera camera, RenderTarget target)
    {
        var drawables = camera.Stage.Local<Drawables>();
        var air = Atmosphere.Current ?? camera.Stage.Local<Atmosphere>();
        var constants = new ViewConstants { Weather = new Vector4(air.Wetness, air.Wind, 0f, 0f) };
        constants.SetCamera(camera, camera.Stage.Time.Now);
        constants.SetAir(air);
        Terrain.Prepare(camera, ref constants);
        billows.Bind(TextureUnit.Noise);
        scales.Bind(TextureUnit.Scales);
        var view = Aim(camera, drawables, air, ref constants);

        gl.Enable(EnableCap.DepthTest);
        gl.FrontFace(view.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        painter.SetBlend(Blend.Replace);
        scatters.Atlas.Admit(Terrain.Scenery, buffer);

        // A mirror makes do with the shadows of the frame before.
        if (!view.IsMirrored)
            DrawShadows(camera, drawables, constants);
        Lap(view, "mesh_shadows");
        shadows.Bind(ref constants);
        meshes.Collect(view, drawables.Meshes);
        meshes.NearestBodies(constants.Bodies);
        buffer.Load(constants);
        Terrain.Light(view);

        target.BeginScene(view.IsMirrored ? 1 : painter.Settings.Samples);
        target.ViewProjection = constants.ViewProjection;
        if (Terrain.FramesShown - RehearsalFrame is var rehearsal and (0 or 1) && view.WetBelow > float.MinValue)
            Rehearse(view, drawables, rehearsal);
        DrawView(view, drawables, isDark: constants.SkyTint.W < StarsBelowDaylight);
        target.EndScene();
        gl.Disable(EnableCap.DepthTest);
        Terrain.Relight(view);
        Lap(view, "relight");
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[buffer, shadows, meshes.Sight, scatters, particles, billows, scales, Terrain])
            part.Dispose();
    }

    static MeshRenderer? SeaOf(Camera camera, Drawables drawables)
    {
        foreach (var renderer in drawables.Meshes)
        {
            bool isSea = renderer.Materials is [{ Shader: var shader }] && (shader == Shader.Water || shader == Shader.WaterUnderside);
            if (isSea && camera.Draws(renderer.Node.Layer))
                return renderer;
        }

        return null;
    }

    View Aim(Camera camera, Drawables drawables, Atmosphere air, ref ViewConstants constants)
    {
        if (camera.Mirror is not null)
            return new View(camera, camera.Frustum, Variant.Mirrored) { Coarseness = 2, SmallestRadius = SmallestReflected };
        if (SeaOf(camera, drawables) is not { Materials: [var water] } sea)
            return new View(camera, camera.Frustum, Variant.None);

        float level = sea.Node.Position.Y;
        constants.SeaShallow = new Vector4(water.GetColour("_Shallow").Rgb, level);
        constants.SeaDeep = new Vector4(water.GetColour("_Deep").Rgb, 1f);
        painter.Bind(air.Sun?.Cookie ?? water.GetTexture("_Caustics"), TextureUnit.Caustics);
        var variant = water.Shader == Shader.WaterUnderside ? Variant.Submerged : Variant.None;
        return new View(camera, camera.Frustum, variant) { WetBelow = variant == Variant.None ? level : float.MinValue };
    }

    void DrawShadows(Camera camera, Drawables drawables, in ViewConstants constants)
    {
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2f);
        if (painter.Store.Waits || !shadows.TryResume(camera))
        {
            shadows.Begin(camera, constants.ToSun.AsVector3());
            for (int i = 0; i < shadows.Count; i++)
                DrawLandscape(shadows.Aim(i, camera, constants, buffer));
            shadows.Keep();
        }

        painter.Lap("plant_shadows");

        for (int i = 0; i < shadows.Count; i++)
        {
            var view = shadows.Aim(i, camera, constants, buffer);
            meshes.Collect(view, drawables.Meshes);
            meshes.DrawSolid(view);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    // Drivers compile a program when it is first drawn with. Better now, behind the loading screen, than at the first dive or
    // nightfall; and one view a frame, so that the loading screen does not stop for both.
    void Rehearse(in View view, Drawables drawables, int part)
    {
        if (part == 0)
            DrawView(view with { Variant = Variant.Submerged, WetBelow = float.MinValue }, drawables, isDark: false);
        else
            DrawView(view with { WetBelow = float.MaxValue }, drawables, isDark: true);
    }

    void DrawView(in View view, Drawables drawables, bool isDark)
    {
        // The sky fills whatever the solids leave, so only depth needs clearing under it.
        var background = view.Camera.Background;
        bool hasSky = view.Camera.ClearMode == ClearMode.Sky;
        painter.SetBlend(Blend.Replace);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(hasSky ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        painter.Switch(EnableCap.ClipDistance0, view.IsMirrored);
        meshes.DrawSolid(view);
        HandOver(view);
        Lap(view, "animals");
        DrawLandscape(view);
        gl.Disable(EnableCap.ClipDistance0);

        // After the solids, so that it is only worked out where it shows.
        if (hasSky)
        {
            painter.SetBlend(Blend.Replace);
            painter.Use("Screen", Shader.Sky.Name, isDark ? view.Variant | Variant.Starry : view.Variant);
            painter.Cover();
        }

        if (view.IsMirrored)
            return;

        Lap(view, "sky");
        painter.SetBlend(Blend.Alpha);
        meshes.DrawSeeThrough(view);
        Lap(view, "water");
        particles.Draw(view, drawables.Emitters);
        Lap(view, "particles");
    }

    void DrawLandscape(in View view)
    {
        scatters.Collect(view, Terrain.Scenery);
        Lap(view, "gathering");
        scatters.DrawMeshes(view);
        HandOver(view);
        Lap(view, "plants");
        if (!(view.IsCaster && painter.Settings.IsLean))
            Terrain.Draw(view);
        HandOver(view);
        Lap(view, "ground");
        scatters.DrawCards(view);
        Lap(view, "cards");
    }

    // A software rasteriser shades a batch of draws only once it is handed over, so handing over each big one lets its
    // threads shade it while this one works out the next.
    void HandOver(in View view)
    {
        if (painter.Settings.IsLean && !view.IsMirrored)
            gl.Flush();
    }

    // The mirror's passes are timed as one, and the sun's too.
    void Lap(in View view, string pass)
    {
        if (!view.IsMirrored && !view.IsCaster)
            painter.Lap(pass);
    }
}
