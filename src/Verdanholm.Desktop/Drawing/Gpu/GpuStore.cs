using System.Diagnostics;
using Silk.NET.OpenGL;
using Verdanholm.Engine.Graphics;
using Texture = Verdanholm.Engine.Graphics.Texture;

namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>The graphics card's copies of meshes and pictures: made when first drawn, a few each frame, and freed when no longer drawn.</summary>
sealed class GpuStore(GL gl, DrawSettings settings) : IDisposable
{
    static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(8);

    readonly GpuCache<Mesh, GpuMesh> meshes = new();
    readonly GpuCache<(Texture, bool), GpuTexture> textures = new();
    readonly GpuCache<Texture, RenderTarget> targets = new();
    readonly Dictionary<Texture, Task> painting = [];
    readonly Stopwatch uploading = new();

    /// <summary>Whether everything is uploaded at once, however long the frame then takes.</summary>
    public bool Waits { get; set; }

    public int Count => meshes.Count + textures.Count + targets.Count;
    public Filter Filter => settings.IsLean ? Filter.Coarse : Filter.Fine;

    bool MayUpload => Waits || uploading.Elapsed < UploadTimePerFrame;

    public void BeginFrame() => uploading.Reset();

    /// <summary>Null while it has to wait for a later frame.</summary>
    public GpuMesh? Get(Mesh mesh)
    {
        var found = meshes.Find(mesh);
        if (found is not null || !MayUpload)
            return found;

        uploading.Start();
        found = meshes.Add(mesh, new GpuMesh(gl, mesh));
        uploading.Stop();
        return found;
    }

    /// <inheritdoc cref="Get(Mesh)"/>
    public GpuTexture? Get(Texture texture, bool cutOut = false)
    {
        if (targets.Find(texture) is { } target)
            return target.Picture;

        var found = textures.Find((texture, cutOut));
        if (found?.Revision == texture.Revision || !MayUpload || IsBeingPainted(texture))
            return found;

        uploading.Start();
        found = textures.Add((texture, cutOut), GpuTexture.Of(gl, texture, Filter, cutOut ? WithHolesFilled(texture.Pixels) : null));
        uploading.Stop();
        return found;
    }

    public RenderTarget TargetOf(Texture texture) =>
        targets.Find(texture) ?? targets.Add(texture, new RenderTarget(gl, texture.Width, texture.Height, keepsGlare: !settings.IsLean));

    public void FreeTarget(Texture texture) => targets.Free(texture);

    public void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
        targets.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        targets.Dispose();
    }

    // Painting a skin takes several frames' time, so it is done on another thread.
    bool IsBeingPainted(Texture texture)
    {
        if (Waits || !texture.AwaitsSource || painting.GetValueOrDefault(texture) is { IsCompleted: true })
        {
            painting.Remove(texture);
            return false;
        }

        if (!painting.ContainsKey(texture))
            painting[texture] = Paint(texture);
        return true;
    }

    static Task Paint(Texture texture) => Task.Run(() => texture.Pixels);

    // Filtering mixes the colour of the holes into the leaves' edges, so holes left without one take the leaves' mean colour.
    static uint[] WithHolesFilled(uint[] pixels)
    {
        var sum = Vector4.Zero;
        foreach (uint pixel in pixels)
            sum += pixel >> 31 == 1 ? Colour.Unpack(pixel).Rgba with { W = 1f } : Vector4.Zero;

        uint filler = (Colour.From(sum / MathF.Max(1f, sum.W)) with { A = 0f }).Packed;
        return Array.ConvertAll(pixels, pixel => pixel == Colour.Clear.Packed ? filler : pixel);
    }
}
