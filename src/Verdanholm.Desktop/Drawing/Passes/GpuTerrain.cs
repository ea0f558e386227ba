/*
 * Works out a terrain's maps and scenery on background tasks, then turns the maps into textures
 * through a queue of uploads. TryBind moves textures from the queue to the uploaded list, and
 * binds that list only once the queue is empty, so it has to be called until it returns true.
 * Dispose frees the textures made so far.
 */
using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>One terrain on its way to the graphics card, a picture each frame, and then on it.</summary>
sealed class GpuTerrain : IDisposable
{
    readonly Task<GroundMaps> maps;
    readonly Task<Scatter[]> scenery;
    readonly Queue<(TextureUnit Unit, Func<GpuTexture> Upload)> waiting = [];
    readonly List<(TextureUnit Unit, GpuTexture Texture)> uploaded = [];

    public GpuTerrain(Painter painter, Terrain terrain)
    {
        var (gl, data, origin) = (painter.Gl, terrain.Data, terrain.Origin);
        Lit = painter.Settings.IsLean ? new LitGround(painter) : null;
        maps = Task.Run(() => new GroundMaps(data, origin));
        scenery = Task.Run(() => TerrainScenery.Of(data, origin));

        // Each upload reads Maps only when it is dequeued, so the queue can be filled while the
        // task still runs.
        waiting.Enqueue((TextureUnit.Heights, () => GpuTexture.OfNumbers(gl, Maps.Heights, data.Heights.Resolution)));
        waiting.Enqueue((TextureUnit.GroundShape, () => GpuTexture.Of(gl, Maps.Shape, Filter.Smooth)));
        waiting.Enqueue((TextureUnit.GroundColour, () => GpuTexture.Of(gl, Maps.Colours, Filter.Smooth)));
        waiting.Enqueue((TextureUnit.GroundWeightsLow, () => GpuTexture.Of(gl, Maps.WeightsLow, Filter.Smooth)));
        waiting.Enqueue((TextureUnit.GroundWeightsHigh, () => GpuTexture.Of(gl, Maps.WeightsHigh, Filter.Smooth)));
        waiting.Enqueue((TextureUnit.GroundLayers, () => GpuTexture.OfStack(gl, Maps.LayerPixels, Maps.LayerSide, painter.Store.Filter)));
    }

    public int FramesShown { get; set; }
    public LitGround? Lit { get; }
    /// <summary>
    /// Blocks until the task ends, and throws if the task failed.
    /// </summary>
    public GroundMaps Maps => maps.Result;
    public Scatter[] Scenery => scenery.Result;

    /// <summary>Binds its pictures if they are all there, and otherwise gets on with them.</summary>
    public bool TryBind(bool wait)
    {
        if (!wait && !(maps.IsCompleted && scenery.IsCompleted))
            return false;

        while (waiting.TryDequeue(out var next))
        {
            uploaded.Add((next.Unit, next.Upload()));
            // Without waiting, one texture goes up per call and even the last returns false, so
            // with six queued the seventh call is the first to bind.
            if (!wait)
                return false;
        }

        foreach (var (unit, texture) in uploaded)
            texture.Bind(unit);
        return true;
    }

    public void Dispose()
    {
        Lit?.Dispose();
        uploaded.ForEach(entry => entry.Texture.Dispose());
    }
}
